/*
 * Build turns m_BoardData, which Init must have set, into live cells, panels and blocks. The
 * record's arrays are read by cell.Index. Each stage relies on the one before it, so the order of
 * the calls matters.
 */
namespace Brisvane.Game.Boards;

public partial class Board
{
    /// <summary>Lays out the board's record: cells, panels, outline, blocks and the paths along which they fall.</summary>
    public void Build()
    {
        var data = m_BoardData;
        // The index runs along the rows: with 9 columns, 21 gives x = 3 and y = 2, and GetCell
        // turns that back into 3 + 9 * 2 = 21.
        for (int i = 0; i < GameDefine.Cell_Total_Cnt; i++)
        {
            List_Cell.Add(ObjectPool.Instance.GetObject(Cell.Template, Node));
            List_Cell[i].Init(this, i % GameDefine.Cell_X_Cnt, i / GameDefine.Cell_X_Cnt);
        }
        // Linking waits for a second pass because a cell's right and lower neighbours do not exist
        // while the first loop runs.
        List_Cell.ForEach(cell => cell.SetNearCell());

        // Panels must be down before the blocks, since BuildBlock asks them whether a block may
        // stand. A cell without panels would accept any block.
        List_Cell.ForEach(BuildPanels);
        List_Cell.ForEach(cell => cell.SortPanels());
        SortChekGlass();
        m_Border.SetBorderMesh([.. List_Cell.Where(cell => cell.m_PanelFloor != null).Select(cell => new Point(cell.X, cell.Y))]);

        List_Cell.ForEach(BuildBlock);
        StartMatchColorChange(data.colors);

        SetMoveCell(data.movedirs);
        SetMoveStartEndCell();
        SetSideMoveInfo(data.movedirs);
        InitMovePath();
        // The masks are placed from List_MSCell and List_BCD, so both must be filled by now.
        BlockCreateHide();
        SetSpawnInfo(data.spawncond);
        SetActionInfo(data.actioncond);
    }

    /// <summary>Puts a mask beyond every edge from which blocks slide in.</summary>
    public void BlockCreateHide()
    {
        foreach (var cell in List_MSCell)
        {
            // Only a side without a neighbour gets a mask, as it would otherwise cover a cell of
            // the board.
            foreach (var dir in cell.List_BCD.Where(dir => cell[dir] == null))
                cell.CreateEmpty_BlockCreateHide(dir.Offset());
        }
    }

    private void BuildPanels(Cell cell)
    {
        foreach (var record in m_BoardData.panels[cell.Index])
        {
            var panel = cell.CreatePanel(record.p, record.k, record.s);
            if (panel.m_Type == PanelType.Floor)
                cell.m_PanelFloor = panel;
            else if (panel.m_Type == PanelType.Empty)
                cell.m_PanelEmpty = panel;
        }
    }

    private void BuildBlock(Cell cell)
    {
        // None is the normal entry for a cell that takes no block, so only another type there is
        // logged.
        var type = m_BoardData.blocks[cell.Index];
        if (cell.Cond_Mix_BlockEmpty)
            cell.CreateBlock(type, m_BoardData.colors[cell.Index], m_BoardData.stacks[cell.Index]);
        else if (type != BlockType.None)
            Log.Error("아이템을 놓을수 없는곳인데 블럭타입이 None이 아니면 Level찍는곳에 문제가 있다."); // A block where none may stand.
    }
}
