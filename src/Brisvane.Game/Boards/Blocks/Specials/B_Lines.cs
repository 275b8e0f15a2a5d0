/*
 * Ctrl_Mgr carries out the effects of these blocks. Burst starts a block's own action and hands on
 * Complete, with which the cell finishes the burst, while CombineAction picks a joint action by
 * the partner's type. MissionApply reports the block when its cell clears it away.
 */
namespace Brisvane.Game.Boards;

/// <summary>A block that clears its row or its column.</summary>
public abstract class B_Line : SpecialBlock
{
    public override void CombineAction(BlockType c_block)
    {
        // Imitated makes a booster take the same branch as the special that it stands for.
        if (c_block.Imitated() == BlockType.Butterfly)
            Ctrl_Mgr.Combine_LineButterfly(Burst_Mgr.GetBurstIndex(), m_Type.Imitated());
        else
            Ctrl_Mgr.Combine_LineLine(Burst_Mgr.GetBurstIndex());
    }
}

public sealed class B_LineX : B_Line
{
    public override void Burst(Action Complete) => Ctrl_Mgr.Action_LineX(Burst_Mgr.GetBurstIndex(), m_Cell, m_Color, Complete);

    public override void MissionApply() => Report(MissionType.Line, (int)m_Color, DayMissionType.Day4_Line);
}

public sealed class B_LineY : B_Line
{
    public override void Burst(Action Complete) => Ctrl_Mgr.Action_LineY(Burst_Mgr.GetBurstIndex(), m_Cell, m_Color, Complete);

    /// <summary>
    /// Rows and columns share MissionType.Line, so the offset sets a column's value apart from that
    /// of a row of the same colour.
    /// </summary>
    public override void MissionApply() => Report(MissionType.Line, (int)m_Color + MissionIcons.ColumnVariant, DayMissionType.Day4_Line);
}

/// <summary>A block that clears its four diagonals.</summary>
public sealed class B_LineC : SpecialBlock
{
    public override void Burst(Action Complete) => Ctrl_Mgr.Action_LineC(Burst_Mgr.GetBurstIndex(), m_Cell, m_Color, Complete);

    public override void CombineAction(BlockType c_block)
    {
        // A partner that is neither a butterfly nor another LineC, such as LineX, falls through to
        // the last branch.
        if (c_block.Imitated() == BlockType.Butterfly)
            Ctrl_Mgr.Combine_LineCButterfly(Burst_Mgr.GetBurstIndex());
        else if (c_block.Imitated() == BlockType.LineC)
            Ctrl_Mgr.Combine_LineCLineC(Burst_Mgr.GetBurstIndex());
        else
            Ctrl_Mgr.Combine_LineCLineXY(Burst_Mgr.GetBurstIndex());
    }

    public override void MissionApply() => Report(MissionType.Cross, (int)m_Color, DayMissionType.Day4_Line);
}
