namespace Brisvane.Game.Boards;

// A cell's links in the graph along which blocks fall. They are fixed once the board is built.
public partial class Cell
{
    /// <summary>The sides that the cell draws from, in the order it serves them.</summary>
    public List<CellDir> List_BCD { get; } = [];

    /// <summary>One for each entry of <see cref="List_BCD"/>.</summary>
    public List<Feed> List_Feed { get; } = [];

    /// <summary>The floor cells that draw from this one.</summary>
    public List<Cell> List_NextCell { get; } = [];

    /// <summary>The diagonal neighbours from which the cell may take a block when its own supply is cut.</summary>
    public List<Cell> List_SideCell { get; } = [];

    public List<CellDir> List_SideDir { get; } = [];

    /// <summary>The cells that depend on this one's blocks sliding diagonally, for the flow arrows.</summary>
    public List<Cell> List_NextSideCell { get; } = [];

    public List<MoveLineInfo> List_MoveIineInfo { get; } = [];

    public List<WarpInfo_In> List_WarpInfo_In { get; } = [];

    public List<WarpInfo_Out> List_WarpInfo_Out { get; } = [];

    public bool m_MoveStart { get; set; }

    public bool m_MoveEnd { get; set; } = true;

    public IEnumerable<Cell> List_BeforeCell => List_Feed.Select(feed => feed.BeforeCell).OfType<Cell>();

    /// <summary>A hole of any kind but 0 does not let blocks straight through.</summary>
    public bool IsClosedHole => m_PanelEmpty is { m_Kind: not 0 };

    public bool BeforeCellExist() => List_BeforeCell.Any();

    public bool CheckWarpIn(CellDir dir) => List_WarpInfo_In.Contains(new(dir));

    public bool CheckWarpOut(CellDir dir) => GetWarpInCell(dir) != null;

    public Cell? GetWarpInCell(CellDir dir) => List_WarpInfo_Out.Find(warp => warp.m_WarpOut_Dir == dir)?.m_WarpIn_Cell;

    /// <summary>The neighbour on a side, as seen through a warp.</summary>
    public Cell? GetCell_Warp(CellDir dir) => GetWarpInCell(dir) ?? this[dir];

    private void ClearLinks()
    {
        List_BCD.Clear();
        List_Feed.Clear();
        List_NextCell.Clear();
        List_SideCell.Clear();
        List_SideDir.Clear();
        List_NextSideCell.Clear();
        List_MoveIineInfo.Clear();
        List_WarpInfo_In.Clear();
        List_WarpInfo_Out.Clear();
        (bcd_random, ncd_cound, sc_index, kkkk) = (0, 0, 0, 0);
    }

    private void LinkWarp(Panel panel)
    {
        if (panel is P_Warp_In entrance)
            List_WarpInfo_In.Add(new(entrance.Side));
        if (panel is not P_Warp_Out exit)
            return;
        foreach (var cell in m_Board.List_Cell)
        {
            var pair = m_Board.m_BoardData.panels[cell.Index].Find(record => record.p == PanelType.Warp_In && record.s == exit.m_Stack);
            if (pair == null)
                continue;
            List_WarpInfo_Out.Add(new(exit, exit.Side, P_Warp.SideOf(pair.k), cell));
            return;
        }
    }
}
