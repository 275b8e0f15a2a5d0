using System.Globalization;

namespace Brisvane.Game.UI;

/// <summary>How numbers and clocks are written, the same in every language.</summary>
public static class Formats
{
    /// <summary>"12,480".</summary>
    public static string Number(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"x3".</summary>
    public static string Times(long count) => "x" + Number(count);

    /// <summary>"3/5".</summary>
    public static string Progress(long done, long goal) => $"{Number(done)}/{Number(goal)}";

    /// <summary>"04:59", of a time in ticks.</summary>
    public static string MinutesSeconds(long ticks) =>
        $"{Part(ticks / TimeSpan.TicksPerMinute)}:{Part(ticks / TimeSpan.TicksPerSecond % 60)}";

    /// <summary>"23:04:59", of a time in ticks. The hours may pass 24.</summary>
    public static string HoursMinutesSeconds(long ticks) =>
        $"{Part(ticks / TimeSpan.TicksPerHour)}:{MinutesSeconds(ticks % TimeSpan.TicksPerHour)}";

    private static string Part(long value) => Math.Max(value, 0).ToString("00", CultureInfo.InvariantCulture);
}
