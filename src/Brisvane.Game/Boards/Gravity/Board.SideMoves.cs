/*
 * Gives each cell the diagonal neighbours it may draw from. The chains are numbered first, because
 * the test of a diagonal compares those numbers; cells with a cut supply are entered with their
 * side cells last, once those lists are complete. It reads the feeds and List_MECell, so
 * SetMoveCell and SetMoveStartEndCell must run before it. The lists are only added to, so a second
 * run needs them cleared.
 */
using static Brisvane.Game.Boards.CellDir;

namespace Brisvane.Game.Boards;

// Which cells may take a block diagonally when their straight supply is cut.
public partial class Board
{
    public void SetSideMoveInfo(MoveDir[] movedirs)
    {
        TotalMoveLineInfo();
        foreach (var cell in List_Cell)
        {
            bool underGuardedHole = cell.List_BCD is [var only] && cell[only] is { IsClosedHole: true, List_BCD.Count: > 0 };
            foreach (var side in SidesOffered(movedirs[cell.Index]))
                SideAddCheck(cell, side, ignore: underGuardedHole);
        }
        foreach (var cell in List_Cell)
        {
            // A cell is entered once for each cut side, so two cut sides enter it twice.
            foreach (var _ in cell.List_BCD.Where(dir => IsSupplyCut(cell[dir], dir)))
                cell.List_SideCell.ForEach(side => side.List_NextSideCell.Add(cell));
        }
    }

    private static CellDir[] SidesOffered(MoveDir dir) => dir switch
    {
        MoveDir.T or MoveDir.T_L_R => [TL, TR],
        MoveDir.B or MoveDir.B_L_R => [BL, BR],
        MoveDir.L or MoveDir.T_L_B => [TL, BL],
        MoveDir.R or MoveDir.T_R_B => [TR, BR],
        MoveDir.T_L => [TL],
        MoveDir.T_R => [TR],
        MoveDir.B_L => [BL],
        MoveDir.B_R => [BR],
        MoveDir.T_B or MoveDir.L_R or MoveDir.T_B_L_R => [TL, TR, BL, BR],
        _ => [],
    };

    private static bool IsSupplyCut(Cell? near, CellDir dir) => near switch
    {
        null => false,
        { m_PanelFloor: null } => near.IsClosedHole && (near.List_BCD.Count == 0 || near.List_BCD[0] == dir),
        _ => near.List_BCD.Count == 0 || near.CheckWarpIn(dir.Opposite()),
    };

    private static void SideAddCheck(Cell cell, CellDir sidedir, bool ignore)
    {
        if (cell[sidedir] is not { m_PanelEmpty: null, List_BCD.Count: > 0 } side || !CheckSidePossible(cell, side))
            return;
        var (x, y) = sidedir.Step();
        // For a side cell at TL, its B and R neighbours are the two cells that touch both it and
        // this cell.
        bool drawsFromBetween = side.List_BCD.Contains(y < 0 ? B : T) || side.List_BCD.Contains(x < 0 ? R : L);
        if (drawsFromBetween && !ignore)
            return;
        // Both lists grow together, as the refill reads them with the same index, sc_index.
        cell.List_SideCell.Add(side);
        cell.List_SideDir.Add(sidedir);
    }

    /// <summary>False when the side cell lies further down one of the cell's own lines.</summary>
    private static bool CheckSidePossible(Cell now, Cell side)
    {
        var orders = now.List_MoveIineInfo.ToLookup(line => line.m_Index, line => line.m_Order);
        // Orders rise from the end cell, so with the cell at 2 and the side at 0 on one line, the
        // block would travel back up its chain.
        return !side.List_MoveIineInfo.Exists(line => orders[line.m_Index].Any(order => line.m_Order < order));
    }

    // Numbers the lines from each end cell upwards. Every branch starts a line of its own.
    private void TotalMoveLineInfo()
    {
        int line = 0, order = 0;
        foreach (var end in List_MECell)
        {
            (line, order) = (line + 1, 0);
            SetMoveLineInfo(end);
        }

        void SetMoveLineInfo(Cell cell)
        {
            cell.List_MoveIineInfo.Add(new(line, order++));
            foreach (var dir in cell.List_BCD)
            {
                // The branching cell keeps its place on the old line, while each supplier starts a
                // new one at order 0.
                if (cell.List_BCD.Count > 1)
                    (line, order) = (line + 1, 0);
                if (cell.GetCell_Warp(dir) is { List_BCD.Count: > 0 } supplier)
                    SetMoveLineInfo(supplier);
            }
        }
    }
}
