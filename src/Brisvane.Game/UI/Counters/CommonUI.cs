namespace Brisvane.Game.UI;

public enum CommonUIType
{
    Gold = 0,
    Dia = 1,
    Item = 2,
}

/// <summary>A counter that a popup borrows, to show a reward flying into it. The save holds the reward before the flight starts.</summary>
public abstract class CommonUI(CommonUIType type) : Component
{
    /// <summary>The icons on their way, and those that wait for their turn.</summary>
    protected int m_EffectCnt;

    public CommonUIType m_Type { get; } = type;

    public bool m_IsEffecting => m_EffectCnt > 0;

    /// <summary>The counter has just been placed under a popup.</summary>
    public abstract void Init();

    protected override void OnDisable() => StopEffects();

    protected void StopEffects()
    {
        StopRoutines();
        ObjectPool.InstanceOrNull?.RestoreAllUnder(Node);
        m_EffectCnt = 0;
    }

    /// <param name="bow">How far the curve's control point lies from the middle of the way, in world units.</param>
    protected static IEnumerable<Wait> Co_Fly(Node icon, Node target, Vector2 bow, float seconds)
    {
        Vector3 start = icon.Position, end = target.Position, control = (start + end) / 2 + bow.WithZ(0);
        for (float elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            icon.Position = Bezier.Bezier2(start, control, end, Ease.OutSine.At(elapsed / seconds));
            yield return Wait.Frame;
        }
        icon.Position = end;
    }

    protected static void Bounce(Node node, float scale)
    {
        node.KillTweens();
        node.SetScale(1);
        node.ScaleTo(scale, .05f).SetLoops(2, yoyo: true);
    }
}
