using System.Globalization;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>What the frames of one scenario cost.</summary>
internal sealed class Frames
{
    private readonly List<(TimeSpan Tick, TimeSpan Whole, long Bytes, bool ShowsSomethingNew)> frames = [];
    private readonly List<TimeSpan> floors = [];

    public int Count => frames.Count;

    public double FloorMs => Percentile(floors, .5);

    public double BytesPerFrame => frames.Average(frame => frame.Bytes);

    /// <summary>
    /// Without the frames in which some label got a new text, as a countdown does once a second, or in which the renderer took
    /// in an image, as when a turning advert first shows its next tip.
    /// </summary>
    public double BytesPerIdleFrame => frames.Where(frame => !frame.ShowsSomethingNew).Average(frame => frame.Bytes);

    public void Add(TimeSpan tick, TimeSpan whole, long bytes, bool showsSomethingNew) => frames.Add((tick, whole, bytes, showsSomethingNew));

    public void AddFloor(TimeSpan time) => floors.Add(time);

    public double FrameMs(double share) => Percentile(frames.Select(frame => frame.Whole), share);

    public double TickMs(double share) => Percentile(frames.Select(frame => frame.Tick), share);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Count} frames, median {FrameMs(.5):0.0} ms (floor {FloorMs:0.0}), p99 {FrameMs(.99):0.0}, " +
        $"tick p99 {TickMs(.99):0.00}, {BytesPerFrame:0.#} bytes a frame");

    private static double Percentile(IEnumerable<TimeSpan> times, double share)
    {
        var sorted = times.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * share) - 1].TotalMilliseconds;
    }
}
