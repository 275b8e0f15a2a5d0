namespace Brisvane.Desktop.Notifications.Windows;

/// <summary>
/// The calls of Windows' notifications that the reminders need, for a program that comes without a package, each one step.
/// Each may throw, which costs the reminders of that leaving.
/// </summary>
public interface IToastCentre
{
    /// <summary>
    /// Registers the program's own app id for the current user, with the name and icon that its notifications show, and opens
    /// its notifier. No administrator rights are needed.
    /// </summary>
    void Register(string appId, string displayName, string? iconFile);

    /// <summary>Whether the game's own key in the current user's registry holds the mark.</summary>
    bool Remembers(string mark);

    void Remember(string mark);

    /// <summary>A toast shown now that does not pop up, and that Windows drops by itself once its life is over.</summary>
    void ShowQuietly(string tag, string group, string xml, TimeSpan life);

    /// <summary>Windows' name for the setting that keeps the program from notifying; none where it may, or Windows does not say.</summary>
    string? Refusal();

    /// <summary>A toast that Windows shows at the time, on the local clock, whether or not the program runs then.</summary>
    void Schedule(string tag, string group, string xml, DateTime due);

    void Unschedule(string tag);

    void UnscheduleAll();

    /// <summary>Takes a toast out of the notification centre.</summary>
    void RemoveShown(string tag, string group);

    /// <summary>Takes every toast of the program out of the notification centre.</summary>
    void RemoveAllShown();
}
