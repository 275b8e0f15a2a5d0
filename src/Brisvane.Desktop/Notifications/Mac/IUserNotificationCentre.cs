namespace Brisvane.Desktop.Notifications.Mac;

/// <summary>The calls of macOS's user notification centre that the reminders need. Each may throw, which costs the reminders of that leaving.</summary>
public interface IUserNotificationCentre
{
    /// <summary>
    /// Asks to show alerts with sounds and badges; the task ends with the answer, which the player may take the whole run to
    /// give. macOS asks the player only the first time, and answers as the player did from then on.
    /// </summary>
    Task<bool> RequestPermission();

    /// <summary>A request that macOS delivers when the local clock shows the time, whether or not the program runs then.</summary>
    void Add(string identifier, string title, string body, int? badge, string thread, DateTime due);

    void RemovePending(string identifier);

    void RemoveAllPending();

    void RemoveDelivered(string identifier);

    void RemoveAllDelivered();

    /// <summary>The number on the program's icon in the Dock; none at 0.</summary>
    void SetBadge(int count);
}
