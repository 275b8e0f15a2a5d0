namespace Brisvane.Game.Services;

/// <summary>
/// The system's own timers, which show a reminder when it falls due even after the game has closed. No call waits or fails.
/// </summary>
public interface IReminderTimers
{
    void Set(GameNotification reminder);

    void Stop(int id);

    /// <summary>Also those that an earlier run of the game set.</summary>
    void StopAll();
}
