using Brisvane.Game.Lobby;

namespace Brisvane.Workshop.Hosting;

/// <summary>Stands in for every time server. Unless told otherwise it agrees with the game's clock, at once.</summary>
public sealed class TestTimeServer(TimeProvider clock) : INetworkTime
{
    /// <summary>Answers in its place: with another time, late, or with a failure.</summary>
    public Func<Task<DateTime>>? Answer { get; set; }

    public int Queries { get; private set; }

    public Task<DateTime> Ask(string server)
    {
        Queries++;
        return Answer?.Invoke() ?? Task.FromResult(clock.GetUtcNow().UtcDateTime);
    }
}
