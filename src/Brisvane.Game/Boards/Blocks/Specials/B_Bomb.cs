/*
 * Passes a bomb's burst, alone or combined with another special, to the controller under a fresh
 * burst index.
 */
namespace Brisvane.Game.Boards;

public sealed class B_Bomb : SpecialBlock
{
    public const int Range = 2;

    /// <summary>
    /// The reach when two bombs are combined, twice that of one.
    /// </summary>
    private const int DoubleRange = 4;

    public override void Burst(Action Complete) => Ctrl_Mgr.Action_Bomb(Burst_Mgr.GetBurstIndex(), m_Cell, this, Range, Complete);

    public override void CombineAction(BlockType c_block)
    {
        int index = Burst_Mgr.GetBurstIndex();
        // Imitated lets a booster take the same case as its special: Booster_Bomb is 205 - 201 + 2
        // = 6, which is Bomb. LineX and LineY share the default.
        switch (c_block.Imitated())
        {
            case BlockType.Butterfly: Ctrl_Mgr.Combine_BombButterfly(index); break;
            case BlockType.LineC: Ctrl_Mgr.Combine_BombLineC(index); break;
            case BlockType.Bomb: Ctrl_Mgr.Combine_BombBomb(index, DoubleRange); break;
            default: Ctrl_Mgr.Combine_BombLineXY(index); break;
        }
    }

    public override void MissionApply() => Report(MissionType.Bomb, (int)m_Color, DayMissionType.Day5_Bomb);
}
