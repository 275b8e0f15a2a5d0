/*
 * Connects the manager to the reminder service and passes its calls on. Initialize must run first,
 * as the other calls go through the Service property, which throws while the field is null. It is
 * a routine: it registers the channels, waits for the permission answer and then clears old
 * notifications.
 */
namespace Brisvane.Game.Services;

public sealed partial class NotificationManager
{
    private IReminderService? service;

    public bool Initialized => service != null;

    private IReminderService Service => service ?? throw new InvalidOperationException("Must call Initialize() first.");

    public IEnumerable<Wait> Initialize(params NotificationChannel[] channels)
    {
        // Being in an iterator, this check runs when the routine is first stepped, not when
        // Initialize is called.
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");
        // Initialized is true from here on, even while the permission answer is still awaited.
        service = Facilities.Instance.Reminders;
        foreach (var channel in channels)
            service.RegisterChannel(channel);

        bool answered = false;
        service.RequestPermission(() => answered = true);
        yield return Wait.While(() => !answered);
        ClearAllNotification();
    }

    public GameNotification? CreateNotification() => Service.Create();

    public void ScheduleNotification(GameNotification notification) => Service.Schedule(notification);

    public void CancelNotification(int id) => Service.Cancel(id);

    public void CancelPendingNotificationItem(GameNotification pending) => CancelNotification(pending.Id);

    public void CancelAllNotifications() => Service.CancelAll();

    public void DismissNotification(int id) => Service.Dismiss(id);

    public void DismissAllNotifications() => Service.DismissAll();

    public GameNotification? GetLastNotification() => Service.Last;

    public void ClearAllNotification()
    {
        DismissAllNotifications();
        CancelAllNotifications();
    }
}
