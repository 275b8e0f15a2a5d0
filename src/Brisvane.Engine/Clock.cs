namespace Brisvane.Engine;

/// <summary>The wall clock. For the time inside the game see <see cref="Time"/>.</summary>
public static class Clock
{
    public static DateTime Now => Stage.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Stage.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo Zone => Stage.Current.Host.Clock.LocalTimeZone;
}
