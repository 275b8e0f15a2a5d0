/*
 * Owns the grid of editable cells for one board. Init must run before Read, since it creates the
 * cells that Read fills. The cells stand both in List_LevelCell and in the base board's List_Cell,
 * and the two lists are filled and cleared together. Spawn cells are found on demand by
 * GetStartLevelCell, and ShowStartCell relies on the result of the latest search.
 */
namespace Brisvane.Game.Editor;

/// <summary>One board of the canvas.</summary>
public sealed partial class LevelBoard : Board
{
    public List<LevelCell> List_LevelCell { get; } = [];

    /// <summary>The spawn cells that the last search found.</summary>
    public List<LevelCell> List_MSLevelCell { get; private set; } = [];

    /// <summary>The cells of the guided swap, in the order in which they were marked.</summary>
    public List<int> List_FocusSwap { get; } = [];

    public void Init()
    {
        CreateLvCell();
        List_FocusSwap.Clear();
        m_Border.SetBorderMesh(List_LevelCell.ConvertAll(cell => new Point(cell.X, cell.Y)));
    }

    public void CreateLvCell()
    {
        for (int i = 0; i < GameDefine.Cell_Total_Cnt; i++)
        {
            List_LevelCell.Add(Node.AddChild(new LevelCell()));
            // Cells run row by row: with a width of 9, index 20 becomes x 2, y 2. The list
            // position must match the cell's Index, by which records address it.
            List_LevelCell[i].Init(this, i % GameDefine.Cell_X_Cnt, i / GameDefine.Cell_X_Cnt);
        }
        List_Cell.AddRange(List_LevelCell);
        // Waits until the whole grid is listed, so that each cell can find neighbours created
        // after it.
        List_Cell.ForEach(cell => cell.SetNearCell());
    }

    public void DeleteLvCell()
    {
        foreach (var cell in Enumerable.Reverse(List_LevelCell))
        {
            cell.DeleteComp();
            cell.Node.Destroy();
        }
        List_LevelCell.Clear();
        List_Cell.Clear();
    }

    /// <summary>
    /// The cast holds because CreateLvCell puts only LevelCells into List_Cell.
    /// </summary>
    public LevelCell? GetLevelCell(int x, int y) => (LevelCell?)GetCell(x, y);

    public IEnumerable<Panel> PanelsOf(PanelType type) =>
        List_Cell.SelectMany(cell => cell.List_Panel).Where(panel => panel.m_Type == type);

    public List<LevelCell> GetStartLevelCell()
    {
        // Feed directions are refreshed from the current move directions before the cells are
        // tested as starts.
        SetMoveLevelCell();
        SetMoveStartEndLevelCell();
        return List_MSLevelCell;
    }

    public void SetMoveLevelCell()
    {
        foreach (var cell in List_LevelCell)
        {
            cell.List_BCD.Clear();
            cell.List_BCD.AddRange(cell.m_MoveDir.FeedDirections());
        }
    }

    /// <summary>
    /// Makes a new list each time, so one handed out earlier does not change.
    /// </summary>
    public void SetMoveStartEndLevelCell() => List_MSLevelCell = List_LevelCell.FindAll(cell => cell.IsMoveStart);

    /// <summary>
    /// Searches nothing itself. After an edit, call GetStartLevelCell first, or the marks follow
    /// the old result.
    /// </summary>
    public void ShowStartCell(bool on) => List_LevelCell.ForEach(cell => cell.ShowStartCell(on && List_MSLevelCell.Contains(cell)));

    public void ShowMoveDir(bool on) => List_LevelCell.ForEach(cell => cell.ShowMoveDir(on));

    public void AddFocusSwap(int cell)
    {
        // A cell marked again keeps its first place: 5, 9, 5 gives 5, 9.
        if (!List_FocusSwap.Contains(cell))
            List_FocusSwap.Add(cell);
    }

    public void RemoveFocusSwap(int cell) => List_FocusSwap.Remove(cell);
}
