namespace Brisvane.Game.Boards;

/// <summary>A grid of 9 by 9 cells. Its blocks and panels are its own children, placed over their cells.</summary>
public partial class Board : Component
{
    public static readonly Template<Board> Template = new("Board", node => node.Add(new Board()));

    public D_Board m_BoardData { get; private set; } = null!;

    public Border m_Border { get; private set; } = null!;

    /// <summary>The board is current, has slid into place and may take input.</summary>
    public bool m_Ready { get; set; }

    /// <summary>The board's place in its level.</summary>
    public int index { get; set; }

    /// <summary>Row by row from the upper left.</summary>
    public List<Cell> List_Cell { get; } = [];

    public void Init(D_Board bd)
    {
        m_BoardData = bd;
        m_Ready = CheckExist_JamBottle = CheckExist_Stargate = false;
        List_Seed.Clear();
    }

    public Cell? GetCell(int x, int y) =>
        x is >= 0 and < GameDefine.Cell_X_Cnt && y is >= 0 and < GameDefine.Cell_Y_Cnt ? List_Cell[x + GameDefine.Cell_X_Cnt * y] : null;

    /// <summary>The outline of the square that reaches <paramref name="range"/> cells from a centre, column by column.</summary>
    public List<Cell> GetCellAround(int x, int y, int range)
    {
        var ring = new List<Cell>();
        for (int column = x - range; column <= x + range; column++)
        {
            for (int row = y - range; row <= y + range; row++)
            {
                if ((Math.Abs(column - x) == range || Math.Abs(row - y) == range) && GetCell(column, row) is { } cell)
                    ring.Add(cell);
            }
        }
        return ring;
    }

    /// <summary>The outline at <paramref name="range"/> around the 2 by 2 square whose upper left is (x, y), row by row.</summary>
    public List<Cell> GetCellAround2X2(int x, int y, int range) =>
        List_Cell.FindAll(cell => Math.Max(Math.Max(x - cell.X, cell.X - x - 1), Math.Max(y - cell.Y, cell.Y - y - 1)) == range);

    /// <summary>Resting blocks of the first type that may be replaced, and those of the second when they are too few.</summary>
    public List<Cell> GetListCellForChange(int move, BlockType type1, BlockType type2)
    {
        var cells = Resting(type1);
        if (cells.Count < move)
            cells.AddRange(Resting(type2));
        return cells;

        List<Cell> Resting(BlockType type) =>
            List_Cell.FindAll(cell => cell.Cond_Mix_BlockBurst && !cell.m_BlockMoving && cell.Holds(type));
    }

    public Cell? GetCellSpecialBlock() =>
        List_Cell.Find(cell => cell.Cond_Mix_BlockBurst && (cell.m_Block!.m_Type.IsSpecial() || cell.Holds(BlockType.Firecracker)));

    public void Restore()
    {
        m_BoardData = null!;
        List_Cell.ForEach(cell => cell.RestoreAll());
        List_Cell.Clear();
        ClearRegistries();
        ObjectPool.Instance.RestoreAllUnder(Node);
        ObjectPool.Instance.Restore(this);
    }

    protected override void Awake() => m_Border = Node.AddChild(new Border(), z: GameDefine.ZSpace_Border);
}
