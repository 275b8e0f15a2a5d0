namespace Brisvane.Desktop.Notifications.Windows;

/// <summary>
/// The calls of Windows' notifications that the reminders need, for a program that comes without a package. Each may throw,
/// which ends the reminders of the run.
/// </summary>
public interface IToastCentre
{
    /// <summary>
    /// Registers the program's own app id for the current user, with the name and icon that its notifications show, and opens
    /// its notifier. No administrator rights are needed.
    /// </summary>
    void Register(string appId, string displayName, string? iconFile);

    /// <summary>A toast that Windows shows at the time, on the local clock, whether or not the program runs then.</summary>
    void Schedule(string tag, string group, string xml, DateTime due);

    void Unschedule(string tag);

    void UnscheduleAll();

    /// <summary>Takes a toast out of the notification centre.</summary>
    void RemoveShown(string tag, string group);

    /// <summary>Takes every toast of the program out of the notification centre.</summary>
    void RemoveAllShown();
}
