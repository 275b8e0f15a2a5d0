/*
 * Sets a glass up in the editor, where one placed by the brush is given a free order number.
 */
namespace Brisvane.Game.Boards;

public sealed partial class P_Glass
{
    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        SetOrderInfo(stack);
        base.Init_Level(cell, kind, stack, dataload);
        if (!dataload)
            AutoNumbering(LevelCell.m_LevelBoard);
        ShowLevelText($"{m_GlassOrder.ToText()},{m_Stack.ToText()}", 0, -36);
    }

    /// <summary>
    /// Only the order changes: order 3 with colour 4 becomes kind 34.
    /// </summary>
    public void AutoNumbering(LevelBoard board) =>
        m_Kind = FreeNumber(board, other => ((P_Glass)other).m_GlassOrder, m_GlassOrder) * 10 + (int)m_GlassColor;
}
