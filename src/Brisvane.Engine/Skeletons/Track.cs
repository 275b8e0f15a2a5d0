/*
 * Keeps one line of playback: the current clip, its clock and the entries waiting behind it. Play
 * and Queue hand entries to Begin, which restarts the clock; Advance moves the clock, reports the
 * end and starts the next entry; Sample turns the clock into poses. The pose buffer outlives each
 * Sample, because Begin copies it as the start of the next mix.
 */
namespace Brisvane.Engine.Skeletons;

internal readonly record struct TrackEntry(Clip Clip, bool Loop, float Speed, float Delay, Action? Ended);

/// <summary>Plays clips one after another, mixing each in from the pose in which the one before was left.</summary>
internal sealed class Track(Stage stage, int boneCount)
{
    private readonly Queue<TrackEntry> queue = new();
    private readonly Pose[] poses = [.. Enumerable.Repeat(Pose.Setup, boneCount)];
    private readonly Pose[] mixFrom = new Pose[boneCount];
    /// <summary>
    /// Seconds since the current clip began, before Speed is applied; below zero while an entry
    /// queued on an empty track waits out its delay.
    /// </summary>
    private double elapsed;
    private double ends;
    private float mixSeconds;
    private bool endReported;

    public TrackEntry? Current { get; private set; }

    public bool IsMoving => Current is { } entry && (entry.Loop || !endReported || elapsed < mixSeconds || queue.Count > 0);

    public void Play(TrackEntry entry, float mix)
    {
        queue.Clear();
        // After Clear the buffer still holds the old clip's poses, so a track without a current
        // clip starts unmixed.
        Begin(entry, Current == null ? 0 : mix);
    }

    /// <summary>
    /// For a 2 second loop that is 5 seconds in, the end moves to 6, and the entry's delay counts
    /// from there.
    /// </summary>
    public void Queue(TrackEntry entry)
    {
        if (Current is not { } current)
        {
            Begin(entry, 0);
            elapsed = -entry.Delay;
            return;
        }
        // A loop gives way at the end of the round that it is in, and a clip that has ended gives way now.
        if (queue.Count == 0 && elapsed > ends)
            ends = current.Loop ? Math.Ceiling(elapsed / Length(current)) * Length(current) : elapsed;
        queue.Enqueue(entry);
    }

    public void Clear()
    {
        queue.Clear();
        Current = null;
    }

    public void Advance(float seconds, float mix)
    {
        elapsed += seconds;
        while (Current is { } current && elapsed >= ends - Time.Slack)
        {
            if (!endReported)
            {
                // The listener may play something else, so look again afterwards.
                endReported = true;
                stage.Guard(current.Ended);
                continue;
            }
            if (!queue.TryPeek(out var next) || elapsed < ends + next.Delay - Time.Slack)
                return;
            // The time past the due start is carried over: with an end at 1, a delay of 0.5 and
            // 1.6 elapsed, the next clip begins 0.1 seconds in.
            double over = elapsed - ends - next.Delay;
            Begin(queue.Dequeue(), mix);
            elapsed = over;
        }
    }

    public ReadOnlySpan<Pose> Sample(Dictionary<string, int> bones)
    {
        if (Current is not { Clip: var clip } entry)
            return [];
        double time = Math.Max(elapsed, 0) * entry.Speed;
        clip.Sample((float)(entry.Loop ? time % clip.Duration : Math.Min(time, clip.Duration)), bones, poses);
        if (mixSeconds > 0 && elapsed < mixSeconds)
        {
            float weight = Ease.InOutSine.At((float)elapsed / mixSeconds);
            for (int i = 0; i < poses.Length; i++)
                poses[i] = Pose.Mix(mixFrom[i], poses[i], weight);
        }
        return poses;
    }

    private static double Length(in TrackEntry entry) => entry.Clip.Duration / entry.Speed;

    private void Begin(TrackEntry entry, float mix)
    {
        poses.CopyTo(mixFrom, 0);
        (Current, elapsed, ends, mixSeconds, endReported) = (entry, 0, Length(entry), mix, false);
    }
}
