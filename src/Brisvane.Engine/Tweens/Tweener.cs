/*
 * Begin reads the start value once, at the first seek past the delay, and Show passes it to apply
 * with the eased share of the duration.
 */
namespace Brisvane.Engine.Tweens;

/// <summary>A tween of one value. Its ease is out-quad unless set.</summary>
public abstract class Tweener : Tween
{
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;

    private protected Tweener(Node owner, float seconds) : base(owner) => Duration = seconds;

    /// <summary>
    /// SetDelay, SetLoops and OnComplete return the base type, so in a chain this goes before them.
    /// </summary>
    public Tweener SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (this.ease, this.overshoot) = (ease, overshoot);
        return this;
    }

    /// <summary>
    /// A tween without length counts as complete, which also avoids dividing by zero.
    /// </summary>
    private protected float Eased(float position) => ease.At(Duration > 0 ? position / Duration : 1, overshoot);
}

internal sealed class Tweener<T>(Node owner, float seconds, Func<T> read, Action<T, float> apply) : Tweener(owner, seconds)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Show(float position) => apply(start, Eased(position));
}
