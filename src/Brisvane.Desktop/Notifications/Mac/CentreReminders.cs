using System.Globalization;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications.Mac;

/// <summary>
/// Hands reminders to the user notification centre of macOS, which delivers them at their time even after the game has closed,
/// and so also while it runs: the game shows none itself. They go with the app when it is deleted.
/// </summary>
/// <param name="answerPatience">How long quitting waits for a player who is answering whether the game may notify.</param>
public sealed class CentreReminders(IUserNotificationCentre centre, ILog log, TimeSpan? answerPatience = null)
    : IReminderTimers, INotifier, IDisposable
{
    // Time to read the question and give an answer.
    private static readonly TimeSpan Answer = TimeSpan.FromMinutes(2);

    private readonly CallLine line = new(log, "do not arrive at all");

    // The reminders of the latest leaving while the question is open, and what hands them over once it is answered. Only the
    // line's calls touch them.
    private readonly List<GameNotification> waiting = [];
    private Task<bool>? permission;
    private volatile Task? handingOver;

    /// <summary>Ends when every call so far has been made or given up.</summary>
    public Task Pending => line.Pending;

    public static string Identifier(int id) => "reminder-" + id.ToString(CultureInfo.InvariantCulture);

    // The player is asked when there is first something to allow, not at start-up. An unanswered question is no failure: the
    // reminders wait for the answer.
    public void Set(GameNotification reminder) => line.HandOver(() =>
    {
        permission ??= centre.RequestPermission();
        if (permission.IsCompleted)
        {
            Add(reminder);
            return;
        }
        waiting.Add(reminder);
        handingOver ??= permission.ContinueWith(_ => line.HandOver(AddWaiting), TaskScheduler.Default);
    });

    public void Stop(int id) => line.TakeBack(() =>
    {
        waiting.RemoveAll(reminder => reminder.Id == id);
        centre.RemovePending(Identifier(id));
    });

    public void StopAll() => line.TakeBack(() =>
    {
        waiting.Clear();
        handingOver = null;
        centre.RemoveAllPending();
    });

    // macOS delivers each at its time by itself.
    public void Show(int id, string title, string body) { }

    public void Withdraw(int id) => line.TakeBack(() => centre.RemoveDelivered(Identifier(id)));

    // A delivered reminder leaves its badge on the Dock's icon until it is set back.
    public void WithdrawAll() => line.TakeBack(() =>
    {
        centre.RemoveAllDelivered();
        centre.SetBadge(0);
    });

    /// <summary>
    /// Waits a little for the last calls, so that quitting does not take the reminders with it. A player who quit as the
    /// question came is answering whether these very reminders may come, so that answer is waited for as long as it may take
    /// to read and give; the window has closed by then. Left unanswered, it is kept by macOS for the next run.
    /// </summary>
    public void Dispose()
    {
        if (!line.Finish() || handingOver is not { } answered)
            return;
        if (answered.Wait(answerPatience ?? Answer))
            line.Finish();
        else
            log.Info($"Reminders may be missing: the player has not said whether {Launcher.Title} may notify");
    }

    private void Add(GameNotification reminder)
    {
        if (!permission!.IsCompletedSuccessfully || !permission.Result)
        {
            // Asked again at the next leaving, which may find the answer changed in the settings, or the trouble gone.
            var refused = permission;
            permission = null;
            throw refused.Exception?.InnerException
                ?? new UnauthorizedAccessException($"{Launcher.Title} may not notify (System Settings, Notifications)");
        }
        centre.Add(Identifier(reminder.Id), reminder.Title, reminder.Body, reminder.BadgeNumber, reminder.Group, reminder.DeliveryTime);
    }

    private void AddWaiting()
    {
        handingOver = null;
        var due = waiting.ToList();
        waiting.Clear();
        foreach (var reminder in due)
            Add(reminder);
    }
}
