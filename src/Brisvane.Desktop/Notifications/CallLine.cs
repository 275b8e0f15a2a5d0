namespace Brisvane.Desktop.Notifications;

/// <summary>
/// Calls to the system's notifications, made one after another off the game's thread. The first that fails ends the line,
/// and one line of the log says what that means for the player.
/// </summary>
/// <param name="consequence">Such as "do not arrive at all".</param>
internal sealed class CallLine(ILog log, string consequence)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private bool ended;

    /// <summary>Ends when every call so far has been made or given up.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void Enqueue(Action call) => Pending = Pending.ContinueWith(_ => Make(call), TaskScheduler.Default);

    /// <summary>Waits a little for the last calls, so that quitting does not take the reminders with it.</summary>
    public void Finish()
    {
        if (!Pending.Wait(Patience))
            log.Info("Reminders may be missing: the system did not take them in time");
    }

    private void Make(Action call)
    {
        if (ended)
            return;
        try
        {
            call();
        }
        catch (Exception error)
        {
            // Whatever the trouble, it is the same for every later call.
            ended = true;
            log.Info($"Reminders {consequence}: {error.Message}");
        }
    }
}
