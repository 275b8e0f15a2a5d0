/*
 * Counts hits down in m_Stack, with SetStack keeping the flame in line with the count and Burst
 * choosing sound and effects from what is left.
 */
namespace Brisvane.Game.Boards;

/// <summary>A ring in a crust of clay, which three hits fire and free.</summary>
public sealed class B_Ring : CheckBlock
{
    private const int Unfired = 3;

    private Node flame = null!;

    /// <summary>
    /// The stack is the number of hits that the ring can still take.
    /// </summary>
    protected override int TargetCapacity => m_Stack;

    public override void SetStack(int stack)
    {
        base.SetStack(stack);
        // The flame is hidden only at the full stack of 3, so the first hit lights it.
        flame.Active = stack != Unfired;
    }

    public override void Burst(Action Complete)
    {
        SetStack(m_Stack - 1);
        // The stack is already lowered here: hits on a full ring leave 2, 1 and 0, which pick the
        // third, second and first ring sound. The clamp keeps the offset within those three.
        Sound.EFS_Play(EFS_Block.EFS_Ring1 + Math.Clamp(m_Stack, 0, 2));
        if (m_Stack <= 0 && !Mission_Mgr.Wants(MissionType.Ring))
        {
            Effect_Mgr.EffectRing(m_Cell.Position);
            Effect_Mgr.EffectRing1(m_Cell.Position);
        }
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Ring, take: true);

    protected override void Awake()
    {
        base.Awake();
        flame = m_Root.AddChild(new PieceSprite("ring_flame") { Motion = IdleMotion.Flicker }).Node;
    }
}
