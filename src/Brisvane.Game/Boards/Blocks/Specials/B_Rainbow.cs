/*
 * The rainbow leaves its strikes to Ctrl_Mgr, alone through Burst or with a partner through
 * CombineAction. CombineCheck names the partners that CombineAction expects. Awake must have built
 * the glow before SetEffectVisible can switch it.
 */
namespace Brisvane.Game.Boards;

/// <summary>Strikes every block of one colour.</summary>
public sealed class B_Rainbow : SpecialBlock
{
    private Node m_Effect_Normal = null!;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        // Init puts sprite 0 back, so SetRainbowCash lasts only when it is called afterwards.
        base.Init(cell, color, stack, copy);
        SetSprite(0);
    }

    public override void SetEffectVisible(bool onoff) => m_Effect_Normal.Active = onoff;

    /// <summary>The look of the rainbow that the cash item makes.</summary>
    public void SetRainbowCash() => SetSprite(1);

    public override void Burst(Action Complete) => Ctrl_Mgr.Action_Rainbow(Burst_Mgr.GetBurstIndex(), m_Cell, BlockType.None, Complete);

    /// <summary>
    /// This replaces the rank rule of SpecialBlock, so a special partner of any rank will do.
    /// </summary>
    public override CombineType CombineCheck(BlockType c_block) =>
        c_block.IsSpecial() || c_block.IsPlainColoured() || c_block == BlockType.BossAttack ? CombineType.Combine : CombineType.None;

    public override void CombineAction(BlockType c_block)
    {
        // The pair of rainbows is tested before the wider IsSpecial, which could otherwise claim
        // it.
        if (c_block == BlockType.Rainbow)
            Ctrl_Mgr.Combine_RainbowRainbow(Burst_Mgr.GetBurstIndex());
        else if (c_block.IsSpecial())
            Ctrl_Mgr.Combine_RainBowSpecailBlock(Burst_Mgr.GetBurstIndex(), m_Cell, c_block);
        else
            Ctrl_Mgr.Combine_RainbowBasic(Burst_Mgr.GetBurstIndex(), m_Cell);
    }

    /// <summary>
    /// The value is -1 where the line blocks report their colour.
    /// </summary>
    public override void MissionApply() => Report(MissionType.Rainbow, -1, DayMissionType.Day6_Rainbow);

    protected override void Awake()
    {
        base.Awake();
        m_Effect_Normal = m_Root.AddChild(new ParticleEmitter(Sparkles.RainbowGlow) { PlaysByItself = true }).Node;
    }
}
