/*
 * Read paints a board's record onto the cells, and Write stores the cells back into it. Both use
 * the cell's index for all the per-cell lists, so the record needs an entry for every cell.
 */
namespace Brisvane.Game.Editor;

// Between the canvas and a board's record.
public sealed partial class LevelBoard
{
    public void Read(D_Board record)
    {
        foreach (var cell in List_LevelCell)
        {
            int i = cell.Index;
            // The block goes first, because AddBlock does nothing once a panel leaves it no room.
            cell.AddBlock(record.blocks[i], record.colors[i], record.stacks[i]);
            foreach (var panel in record.panels[i])
                cell.AddPanel(dataload: true, panel.p, panel.k, panel.s, handleBlock: false);
            cell.SetMoveDir(record.movedirs[i]);
        }
        record.focus.ForEach(i => List_LevelCell[i].SetEtc(EtcType.Focus_Start));
        record.swap.ForEach(i => List_LevelCell[i].SetEtc(EtcType.Focus_Swap));
    }

    public void Write(D_Board record)
    {
        foreach (var cell in List_LevelCell)
        {
            // A cell without a block is stored as None, N and 0, which overwrites whatever the
            // record held.
            int i = cell.Index;
            (record.blocks[i], record.colors[i], record.stacks[i]) =
                cell.m_Block is { } block ? (block.m_Type, block.m_Color, block.m_Stack) : (BlockType.None, ColorType.N, 0);
            record.panels[i] = cell.List_Panel.ConvertAll(panel => new D_Panel(panel.m_Type, panel.m_Kind, panel.m_Stack));
            record.movedirs[i] = cell.m_MoveDir;
        }
        record.focus = [.. List_LevelCell.Where(cell => cell.m_IsFocus_Start).Select(cell => cell.Index)];
        // A copy, so later marking does not alter the record. It keeps the order of marking,
        // unlike focus, which follows the cells.
        record.swap = [.. List_FocusSwap];
    }
}
