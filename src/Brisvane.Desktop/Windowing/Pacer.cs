using System.Diagnostics;

namespace Brisvane.Desktop.Windowing;

/// <summary>Turns real time into whole ticks.</summary>
internal sealed class Pacer
{
    // After a longer stall the game goes on from where it was instead of racing to catch up.
    private const int MostTicks = 5;

    private long last = Stopwatch.GetTimestamp();
    private double owed = 1;

    /// <summary>Sleeps until a tick is due, if none is. A frame without a tick would only show the same again.</summary>
    public void Wait()
    {
        if (Owed() is < 1 and var due)
            Thread.Sleep((int)((1 - due) * Time.Tick * 1000));
    }

    /// <summary>How many ticks to run now: at least one, which is borrowed if need be.</summary>
    public int TakeTicks()
    {
        int ticks = Math.Max(1, (int)Owed());
        owed -= ticks;
        return ticks;
    }

    private double Owed()
    {
        long now = Stopwatch.GetTimestamp();
        owed = Math.Min(MostTicks, owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.TicksPerSecond);
        last = now;
        return owed;
    }
}
