namespace Brisvane.Game.Boards;

/// <summary>One square of a board: at most one block, and any number of panels.</summary>
public partial class Cell : Target
{
    public static readonly Template<Cell> Template = new("Cell", node => node.Add(new Cell()));

    private readonly Cell?[] neighbours = new Cell?[(int)CellDir.BR + 1];

    public override TargetType m_TargetType => TargetType.Cell;

    public override Cell m_Cell => this;

    public Board m_Board { get; protected set; } = null!;

    public int X { get; protected set; }

    /// <summary>Row 0 is the top.</summary>
    public int Y { get; protected set; }

    public int Index => X + GameDefine.Cell_X_Cnt * Y;

    public Block? m_Block { get; set; }

    /// <summary>Set on a playable cell.</summary>
    public Panel? m_PanelFloor { get; set; }

    /// <summary>Set on a hole.</summary>
    public Panel? m_PanelEmpty { get; set; }

    /// <summary>The panels that can be hit or that hinder the block, bottom to top.</summary>
    public List<Panel> List_Panel { get; } = [];

    /// <summary>All other panels.</summary>
    public List<Panel> List_Panel_S { get; } = [];

    /// <summary>The only panel that a hit can reach.</summary>
    public Panel? TopPanel => List_Panel.Count > 0 ? List_Panel[^1] : null;

    /// <summary>The next match pass must examine this cell.</summary>
    public bool m_MatchCheck { get; set; }

    /// <summary>The cell belongs to a shape found in this frame.</summary>
    public bool m_MatchBurst { get; set; }

    /// <summary>The block is bursting, or an action holds it. Nothing else may touch it, and the turn waits.</summary>
    public bool m_BlockBursting { get; set; }

    public bool m_PanelBursting { get; set; }

    /// <summary>A block is on its way into the cell.</summary>
    public bool m_BlockMoving { get; set; }

    /// <summary>The special that a match leaves here once the block has burst.</summary>
    public BlockType m_NextBlockType { get; set; }

    /// <summary>That special waits until the matched blocks have gathered.</summary>
    public bool m_IsDelayNextBlock { get; set; }

    /// <summary>Score gathered here and not yet shown.</summary>
    public int m_BurstScore { get; set; }

    public bool m_IsJamPanel { get; private set; }

    /// <summary>The neighbour in a direction; none beyond the edge.</summary>
    public virtual Cell? this[CellDir dir] => neighbours[(int)dir];

    public static CellDir GetOppositeDir(CellDir dir) => dir.Opposite();

    public void Init(Board bd, int x, int y)
    {
        ResetTarget();
        (m_Board, X, Y) = (bd, x, y);
        Node.LocalPosition = new Vector3(x, -y, 0) * GameDefine.Cell_Size;
        m_MatchCheck = m_MatchBurst = m_BlockBursting = m_PanelBursting = m_BlockMoving = m_IsDelayNextBlock = m_IsJamPanel = false;
        (m_NextBlockType, m_BurstScore, Cond_Index) = (BlockType.None, 0, 0);
        List_Cell_SpawnInfo.Clear();
        ClearLinks();
    }

    public void SetNearCell()
    {
        for (var dir = CellDir.T; dir <= CellDir.BR; dir++)
            neighbours[(int)dir] = m_Board.GetCell(X + dir.Step().X, Y + dir.Step().Y);
    }

    /// <summary>The side on which a cell touches this one, or N.</summary>
    public CellDir GetNearCellDir(Cell? nearcell) => nearcell == null ? CellDir.N : Directions.GetNearDir(X, Y, nearcell.X, nearcell.Y);

    public bool Holds(BlockType type) => m_Block?.m_Type == type;

    public override string ToString() => $"({X}, {Y})";
}
