namespace Brisvane.Engine.Tweens;

/// <summary>
/// A change over time, which starts with the next frame. It belongs to an object but goes on when that is switched off;
/// it ends when killed, with <see cref="Node.KillTweens"/>, and when a pooled object is handed out again.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly Node owner;
    private readonly int epoch;
    private readonly long createdFrame;
    private bool finished;
    private bool begun;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int playingLoop;
    private Action? completed;

    private protected Tween(Node owner)
    {
        (this.owner, epoch, createdFrame) = (owner, owner.TweenEpoch, owner.Stage.Frame);
        owner.Stage.Tweens.Add(this);
    }

    public bool IsPlaying => !finished && !IsKilled;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The tween is part of a sequence, which plays it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected bool IsKilled { get => field || epoch != owner.TweenEpoch || owner.IsDestroyed; private set; }

    private protected Stage Stage => owner.Stage;

    public static Sequence Sequence(Node owner) => new(owner);

    /// <summary>Reports the eased progress from 0 to 1 every frame.</summary>
    public static Tweener Progress(Node owner, float seconds, Action<float> apply) => new Tweener<float>(owner, seconds, () => 0, (_, t) => apply(t));

    public static Tweener Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        Progress(owner, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Changes a value from whatever it is when the tween begins.</summary>
    public static Tweener From<T>(Node owner, Func<T> read, float seconds, Action<T, float> apply) => new Tweener<T>(owner, seconds, read, apply);

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Kill() => IsKilled = true;

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="yoyo">Every second loop runs backwards.</param>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    internal void Advance()
    {
        if (Stage.Frame > createdFrame)
            Seek(elapsed += Stage.Delta);
    }

    /// <summary>Shows the state at a time since the tween's start.</summary>
    internal void Seek(double time)
    {
        if (IsKilled || time < delay - Time.Slack)
            return;
        if (!begun)
            Begin();
        begun = true;

        double local = Math.Max(time - delay, 0);
        bool ends = loops != Forever && local >= Duration * loops - Time.Slack;
        int loop = ends ? loops - 1 : Duration > 0 ? (int)(local / Duration) : 0;
        if (loop > playingLoop && !yoyo)
        {
            Show(Duration);
            Rewind();
        }
        playingLoop = loop;
        float position = ends ? Duration : (float)(local - (double)loop * Duration);
        Show(yoyo && loop % 2 == 1 ? Duration - position : position);

        if (!ends || finished || IsKilled)
            return;
        finished = true;
        Stage.Guard(completed);
    }

    /// <summary>Makes a nested tween ready for the next loop of its sequence. It keeps the start value that it first read.</summary>
    internal void Restart()
    {
        (finished, playingLoop) = (false, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Show(float position);
}
