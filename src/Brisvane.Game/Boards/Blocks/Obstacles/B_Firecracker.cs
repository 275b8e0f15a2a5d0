namespace Brisvane.Game.Boards;

/// <summary>Fires four short arms: straight ones when its "colour" is 0, diagonal ones when it is 1.</summary>
public sealed class B_Firecracker : CheckBlock
{
    public const ColorType Straight = ColorType.R, Diagonal = ColorType.Y;

    public override void Burst(Action Complete) => Ctrl_Mgr.Action_Firecracker(Burst_Mgr.GetBurstIndex(), m_Cell, m_Color, Complete);

    public override CombineType CombineCheck(BlockType c_block) => CombineType.Swap;

    protected override ColorType DrawColor() => Chance.Rules.Coin() ? Straight : Diagonal;
}

/// <summary>Throws up to three firecrackers when it is hit.</summary>
public sealed class B_FirecrackerBox : CheckBlock
{
    public override void Burst(Action Complete) => Ctrl_Mgr.Action_FirecrackerBox(Burst_Mgr.GetBurstIndex(), m_Cell, () =>
    {
        Effect_Mgr.EffectPublic(m_Cell.Position, m_Color);
        Complete();
    });

    public override void MissionApply() => Report(MissionType.FCBox, take: false);
}
