namespace Brisvane.Workshop.Hosting;

/// <summary>A wall clock that runs with the game's ticks and can be moved at will.</summary>
public sealed class TestClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long elapsedTicks;

    /// <summary>Set it to play a user who changes the system's clock; no time passes by that.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public TimeZoneInfo Zone { get; set; } = zone;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Lets time pass without any frames, as when the game is closed or minimised.</summary>
    public void Advance(TimeSpan time) => (Now, elapsedTicks) = (Now + time, elapsedTicks + Math.Max(0, time.Ticks));
}
