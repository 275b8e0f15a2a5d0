namespace Brisvane.Game.Boards;

public abstract partial class PanelLarge
{
    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        CoverLevelCells();
    }

    public override void Destroy_Level()
    {
        SetLevelCells([]);
        base.Destroy_Level();
    }

    /// <summary>Takes the cells of the present shape, as far as they are on the board, and lets go of any others.</summary>
    protected void CoverLevelCells() => SetLevelCells([.. LargeShapes.Offsets(m_Type, m_Kind, m_Stack)
        .Select(step => LevelCell.m_LevelBoard.GetLevelCell(m_Cell.X + step.X, m_Cell.Y + step.Y)).OfType<LevelCell>().Distinct()]);

    private void SetLevelCells(List<LevelCell> cells)
    {
        foreach (var left in List_ContainCell.Skip(1).Cast<LevelCell>().Except(cells))
            left.RemoveLargePanel(this);
        List_ContainCell.Clear();
        List_ContainCell.AddRange(cells);
        foreach (var covered in cells.Skip(1))
            covered.AddLargePanel(this);
    }
}
