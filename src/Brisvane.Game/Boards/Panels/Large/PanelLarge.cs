namespace Brisvane.Game.Boards;

/// <summary>One panel that stands in the list of every cell it covers. Its own cell is the upper left one.</summary>
public abstract partial class PanelLarge : Panel
{
    private readonly List<PanelLargeTouch> List_LargeTouch = [];
    private Cell? randomCell;

    /// <summary>The covered cells, the panel's own first.</summary>
    public List<Cell> List_ContainCell { get; } = [];

    public PanelLargeType m_LargeType => LargeShapes.TypeOf(m_Type, m_Kind);

    public virtual PanelStructureType m_StructureType => PanelStructureType.Single;

    public override int m_Score_Destory => 500;

    /// <summary>A buried panel leaves its cells free to be hit.</summary>
    private bool IsInFront => m_Order >= PanelOrder.F1_Default;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        randomCell = null;
        List_ContainCell.Clear();
        List_ContainCell.AddRange(LargeShapes.Offsets(m_Type, kind, stack)
            .Select(step => cell.m_Board.GetCell(cell.X + step.X, cell.Y + step.Y)!));
        foreach (var covered in List_ContainCell.Skip(1))
            covered.List_Panel.Add(this);
        PlaceTouchAreas();
    }

    public override void SetPosition()
    {
        base.SetPosition();
        var (columns, rows) = m_LargeType.Span();
        Node.LocalPosition += new Vector3(columns - 1, 1 - rows, 0) * GameDefine.Cell_Size / 2;
    }

    public override void SetBursting(bool bursting) => SetLarge_PanelBursting(bursting);

    public override void SetBurstIndex(int burstindex) => SetLarge_PanelBurstIndex(burstindex);

    public void SetLarge_PanelBursting(bool bursting)
    {
        foreach (var cell in ExposedCells())
            cell.m_PanelBursting = bursting;
    }

    public void SetLarge_PanelBurstIndex(int burstindex)
    {
        foreach (var cell in ExposedCells())
            Burst_Mgr.SetBurstIndex_Panel(cell.Index, burstindex);
    }

    public void SetLarge_BlockBursting(bool bursting) => List_ContainCell.ForEach(cell => cell.m_BlockBursting = bursting);

    public override void Remove()
    {
        List_ContainCell.ForEach(Uncover);
        Restore();
    }

    /// <summary>Where a flight aims: at the middle, or at one of the cells when it carries a special.</summary>
    public virtual Vector3 GetLarge_TargetPos(Cell targetcell, BlockType type) =>
        type is BlockType.None or BlockType.Butterfly ? Position : RandomCell(List_ContainCell).Position;

    /// <summary>The cell that such a flight hits.</summary>
    public virtual Cell GetLarge_TargetBurstCell(Cell targetcell, BlockType type) =>
        type is BlockType.None or BlockType.Butterfly ? ExposedCells().FirstOrDefault(targetcell) : TakeRandomCell(List_ContainCell);

    /// <summary>One of the cells, and the same one until it is taken.</summary>
    protected Cell RandomCell(List<Cell> cells) => randomCell = cells.Contains(randomCell!) ? randomCell! : Chance.Rules.Pick(cells);

    protected Cell TakeRandomCell(List<Cell> cells)
    {
        var cell = RandomCell(cells);
        randomCell = null;
        return cell;
    }

    protected void Uncover(Cell cell)
    {
        cell.List_Panel.Remove(this);
        cell.m_MatchCheck = true;
    }

    protected void PlaceTouchAreas()
    {
        while (List_LargeTouch.Count < List_ContainCell.Count)
            List_LargeTouch.Add(Node.AddChild(new PanelLargeTouch(this)));
        for (int i = 0; i < List_LargeTouch.Count; i++)
            List_LargeTouch[i].Init(List_ContainCell.ElementAtOrDefault(i));
    }

    private IEnumerable<Cell> ExposedCells() => List_ContainCell.Where(cell => IsInFront && cell.TopPanel == this);
}
