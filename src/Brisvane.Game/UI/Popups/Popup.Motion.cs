namespace Brisvane.Game.UI;

public abstract partial class Popup
{
    private const float EntrySeconds = .35f;
    private const float ExitSeconds = .2f;

    private Tween? m_Motion;
    private bool m_IsLeaving;

    /// <summary>Puts <see cref="Body"/> at the start of the entry and returns the tween whose end is the entry's end.</summary>
    protected virtual Tween Motion_In() => m_Intype switch
    {
        PopupInType.In_Left => SlideIn(new(-AutoResolution.GameWidth, 0, 0)),
        PopupInType.In_Bottom => SlideIn(new(0, -AutoResolution.GameHeight, 0)),
        PopupInType.In_Bottom_Action => Tween.Sequence(Body).Append(SlideIn(new(0, -240, 0))).Join(FadeIn()),
        PopupInType.In_5Move => PassBy(),
        _ => Body.PopIn(),
    };

    protected virtual Tween Motion_Out() => m_Outtype switch
    {
        PopupOutType.Out_Left => Body.MoveXTo(-AutoResolution.GameWidth, ExitSeconds * 1.5f).SetEase(Ease.InBack),
        PopupOutType.Out_Bottom => Body.MoveYTo(-AutoResolution.GameHeight, ExitSeconds * 1.5f).SetEase(Ease.InBack),
        _ => Tween.Sequence(Body)
            .Append(Body.ScaleTo(.6f, ExitSeconds).SetEase(Ease.InBack))
            .Join(Body.FadeTo(0, ExitSeconds).SetEase(Ease.InQuart)),
    };

    private void ResetMotion()
    {
        m_Motion?.Kill();
        (m_IsLeaving, Body.LocalPosition, Body.Scale, Body.Alpha) = (false, Vector3.Zero, Vector2.One, 1);
    }

    private Tweener SlideIn(Vector3 from)
    {
        Body.LocalPosition = from;
        return Tween.Progress(Body, EntrySeconds, t => Body.LocalPosition = from * (1 - Ease.OutBack.At(t, overshoot: .9f)))
            .SetEase(Ease.Linear);
    }

    private Tweener FadeIn()
    {
        Body.Alpha = 0;
        return Body.FadeTo(1, ExitSeconds);
    }

    // A banner's whole visit is its entry: it comes from the left, stays to be read, and goes off to the right.
    private Sequence PassBy() => Tween.Sequence(Body)
        .Append(SlideIn(new(-AutoResolution.GameWidth, 0, 0)))
        .AppendInterval(.8f)
        .Append(Body.MoveXTo(AutoResolution.GameWidth, EntrySeconds).SetEase(Ease.InBack));
}
