/*
 * Runs the scaling and turning of a rainbow and the glow laid over it. The constructor and Spin
 * only start tweens and return at once, so the caller times the steps; Co_Finish waits for its own
 * shrinking.
 */
namespace Brisvane.Game.Turn;

/// <summary>A rainbow at work: it rises above the board and swells, spins while it strikes, and shrinks back.</summary>
public sealed class RainbowShow
{
    public const float RiseTime = .3f, ShrinkTime = .2f;

    private readonly E_Particle glow;

    public RainbowShow(Block rainbow, float scale = 2)
    {
        Node = rainbow.Node;
        Node.Z = GameDefine.Effect_Order_5;
        rainbow.SetEffectVisible(false);
        rainbow.SetAnimationVisible(false);
        glow = Effect_Mgr.EffectRainbowBurstSelf(Node.Position.PlusZ(.01f));
        Node.ScaleTo(scale, RiseTime);
        glow.Node.ScaleTo(scale * 1.1f, RiseTime);
    }

    public Node Node { get; }

    public void Spin(float degrees, float seconds) => Node.RotateTo(-degrees, seconds).SetEase(Ease.Linear);

    public IEnumerable<Wait> Co_Finish()
    {
        Node.ScaleTo(1, ShrinkTime);
        glow.Node.ScaleTo(1, ShrinkTime);
        yield return Wait.Seconds(ShrinkTime);
        Effect_Mgr.EffectRainbowBurstSelfEnd(Node.Position);
        glow.Restore();
        // A spin still running would turn the node again after the reset below.
        Node.KillTweens();
        Node.Rotation = 0;
    }
}
