namespace Brisvane.Desktop.Notifications;

/// <summary>
/// Calls to the system's notifications, made one after another off the game's thread. A call that fails costs the calls that
/// hand reminders over until the next that takes them back, and those are always made: so what was handed over is taken back,
/// and the next leaving tries again. The first failure of the run is one line of the log, which says what it means for the
/// player.
/// </summary>
/// <param name="consequence">Such as "do not arrive at all".</param>
/// <param name="system">What takes the calls, such as "the system".</param>
internal sealed class CallLine(ILog log, string consequence, string system = "the system")
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Lock order = new();
    private bool told;
    private bool handingOverFailed;

    /// <summary>Ends when every call so far has been made or given up.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>A call that hands a reminder over, left out after one of them failed, until the next take-back.</summary>
    public void HandOver(Action call) => Enqueue(() =>
    {
        if (!handingOverFailed)
            handingOverFailed = !Made(call);
    });

    /// <summary>A call that takes reminders back, made whatever failed before it.</summary>
    public void TakeBack(Action call) => Enqueue(() =>
    {
        handingOverFailed = false;
        Made(call);
    });

    /// <summary>Waits a little for the last calls, so that quitting does not take the reminders with it.</summary>
    /// <returns>Whether they were all made or given up in time.</returns>
    public bool Finish()
    {
        if (Pending.Wait(Patience))
            return true;
        log.Info($"Reminders may be missing: {system} did not take them in time");
        return false;
    }

    // Also from the system's own threads, where an answer that calls wait for comes.
    private void Enqueue(Action call)
    {
        lock (order)
            Pending = Pending.ContinueWith(_ => call(), TaskScheduler.Default);
    }

    private bool Made(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            // Most troubles stay for the run, and would say the same at every call.
            if (!told)
                log.Info($"Reminders {consequence}: {error.Message}");
            told = true;
            return false;
        }
    }
}
