using System.Globalization;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications.Mac;

/// <summary>
/// Hands reminders to the user notification centre of macOS, which delivers them at their time even after the game has closed,
/// and so also while it runs: the game shows none itself. They go with the app when it is deleted.
/// </summary>
public sealed class CentreReminders(IUserNotificationCentre centre, ILog log) : IReminderTimers, INotifier, IDisposable
{
    private readonly CallLine line = new(log, "do not arrive at all");
    private bool asked;

    /// <summary>Ends when every call so far has been made or given up.</summary>
    public Task Pending => line.Pending;

    public static string Identifier(int id) => "reminder-" + id.ToString(CultureInfo.InvariantCulture);

    // The player is asked when there is first something to allow, not at start-up.
    public void Set(GameNotification reminder) => line.Enqueue(() =>
    {
        if (!asked && !centre.RequestPermission())
            throw new UnauthorizedAccessException($"{Launcher.Title} may not notify (System Settings, Notifications)");
        asked = true;
        centre.Add(Identifier(reminder.Id), reminder.Title, reminder.Body, reminder.BadgeNumber, reminder.Group, reminder.DeliveryTime);
    });

    public void Stop(int id) => line.Enqueue(() => centre.RemovePending(Identifier(id)));

    public void StopAll() => line.Enqueue(centre.RemoveAllPending);

    // macOS delivers each at its time by itself.
    public void Show(int id, string title, string body) { }

    public void Withdraw(int id) => line.Enqueue(() => centre.RemoveDelivered(Identifier(id)));

    // A delivered reminder leaves its badge on the Dock's icon until it is set back.
    public void WithdrawAll() => line.Enqueue(() =>
    {
        centre.RemoveAllDelivered();
        centre.SetBadge(0);
    });

    public void Dispose() => line.Finish();
}
