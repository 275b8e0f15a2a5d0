/*
 * Keeps its parts sorted by start time and plays them by seeking each to the sequence's position
 * less its own start. The base class gives positions to Show, which compares them with the last
 * one shown to choose a direction; yoyo loops run backwards. Rewind readies the parts before a
 * plain loop repeats.
 */
namespace Brisvane.Engine.Tweens;

/// <summary>Tweens and calls on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private readonly Node owner;
    private float lastStart;
    private float shown;

    internal Sequence(Node owner) : base(owner) => this.owner = owner;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>
    /// Set the tween's delay and loops before this call, since Duration takes in its total length
    /// only here.
    /// </summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        parts.Insert(parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action call) => InsertCall(lastStart = Duration, call);

    /// <summary>
    /// An empty sequence has no length, so it completes, and makes the call, when the position
    /// reaches its start.
    /// </summary>
    public Sequence InsertCall(float at, Action call) => Insert(at, new Sequence(owner).OnComplete(call));

    private protected override void Rewind()
    {
        shown = 0;
        foreach (var part in parts)
            part.Tween.Restart();
    }

    private protected override void Show(float position)
    {
        if (position >= shown)
            PlayForwards(position);
        else
            PlayBackwards(position);
        shown = position;
    }

    private void PlayForwards(float position)
    {
        for (int i = 0; i < parts.Count && !IsKilled; i++)
        {
            var (at, tween) = parts[i];
            // A part that has ended is sought again only if the last position lay before its end,
            // as after a backwards loop.
            if (tween.IsPlaying || shown < at + tween.TotalDuration - Time.Slack)
                tween.Seek(position - at);
        }
    }

    private void PlayBackwards(float position)
    {
        // Later parts are undone first, so where two change one value the earlier has the last
        // word.
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var (at, tween) = parts[i];
            if (at <= shown && position < at + tween.TotalDuration)
                tween.Seek(Math.Max(position - at, 0));
        }
    }
}
