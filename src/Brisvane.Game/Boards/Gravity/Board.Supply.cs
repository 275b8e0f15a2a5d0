namespace Brisvane.Game.Boards;

// Who supplies whom, and where the chains of supply begin and end. The level's check has made sure that they form no circle.
public partial class Board
{
    /// <summary>The cells that start a chain.</summary>
    public List<Cell> List_MSCell { get; } = [];

    /// <summary>The cells that end a chain, longest chain first: the order of the refill.</summary>
    public List<Cell> List_MECell { get; } = [];

    public void SetMoveCell(MoveDir[] movedirs)
    {
        foreach (var cell in List_Cell)
            cell.List_BCD.AddRange(movedirs[cell.Index].FeedDirections());
        foreach (var cell in List_Cell)
            cell.List_Feed.AddRange(cell.List_BCD.Select(dir => SetBeforeCell(cell, dir)));
        foreach (var cell in List_Cell.Where(cell => cell.m_PanelFloor != null))
        {
            foreach (var supplier in cell.List_BeforeCell)
                supplier.List_NextCell.Add(cell);
        }
    }

    public void SetMoveStartEndCell()
    {
        List_Cell.ForEach(cell => (cell.m_MoveStart, cell.m_MoveEnd) = (IsMoveStart(cell), true));
        foreach (var cell in List_Cell)
        {
            if ((cell.m_PanelFloor == null || cell.Cond_Panel_NoDes_NoBlock) && (cell.List_BCD.Count == 0 || cell.List_NextCell.Count > 0))
                cell.m_MoveEnd = false;
            foreach (var supplier in cell.List_BCD.Select(cell.GetCell_Warp))
                supplier?.m_MoveEnd = false;
        }
        EndChainsThatNobodyServes();

        List_MSCell.Clear();
        List_MSCell.AddRange(List_Cell.Where(cell => cell.m_MoveStart));
        List_MECell.Clear();
        var lengths = new Dictionary<Cell, int>();
        List_MECell.AddRange(List_Cell.Where(cell => cell.m_MoveEnd).OrderByDescending(cell => GetLineMaxCellCnt(cell, lengths)));
    }

    private static Feed SetBeforeCell(Cell cell, CellDir dir)
    {
        var feed = new Feed(dir) { Warp = cell.List_WarpInfo_Out.FindLast(warp => warp.m_WarpOut_Dir == dir) };
        if (feed.Warp != null)
        {
            feed.BeforeCell = feed.Warp.m_WarpIn_Cell;
            return feed;
        }

        var source = cell[dir];
        while (source is { m_PanelFloor: null, List_BCD: var through })
        {
            if (HoleWalk.WayThrough(through, source.IsClosedHole, dir) is not { } onward)
            {
                // An open hole that leads nowhere feeds new blocks, like the edge of the board.
                feed.Spawns = through.Count == 0 && !source.IsClosedHole;
                return feed;
            }
            feed.EmptyPass = true;
            source = source[onward];
        }
        feed.Spawns = source == null;
        feed.BeforeCell = source?.CheckWarpIn(dir.Opposite()) == false ? source : null;
        return feed;
    }

    private static bool IsMoveStart(Cell cell) =>
        cell.m_PanelEmpty == null
        && (!cell.Cond_Panel_NoDes_NoBlock || cell.GetPanel_S(PanelType.ConveyerBelt) != null)
        && cell.List_BCD.Exists(dir => !cell.CheckWarpOut(dir) && cell[dir] is null or { List_BCD.Count: 0, m_PanelEmpty.m_Kind: 0 });

    // A chain that stops above a closed hole is drawn on by the hole, yet the refill never comes up through it.
    private void EndChainsThatNobodyServes()
    {
        var served = new HashSet<Cell>();
        foreach (var end in List_Cell.Where(cell => cell.m_MoveEnd))
            Serve(end);
        foreach (var cell in List_Cell.Where(cell => cell is { m_PanelFloor: not null, List_NextCell.Count: 0, List_BCD.Count: > 0 }))
            cell.m_MoveEnd |= !served.Contains(cell);

        void Serve(Cell cell)
        {
            if (served.Add(cell))
                cell.List_BeforeCell.ToList().ForEach(Serve);
        }
    }

    private static int GetLineMaxCellCnt(Cell cell, Dictionary<Cell, int> known)
    {
        if (!known.TryGetValue(cell, out int length))
        {
            known[cell] = length = cell.List_BCD.Select(cell.GetCell_Warp)
                .Select(supplier => 1 + (supplier == null ? 0 : GetLineMaxCellCnt(supplier, known))).DefaultIfEmpty().Max();
        }
        return length;
    }
}
