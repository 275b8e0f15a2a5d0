namespace Brisvane.Game.Core;

/// <summary>One board of a level. A cell's index is y·9 + x, with y counted from the top.</summary>
public sealed class D_Board()
{
    /// <summary>Where this board lies, seen from the one before it.</summary>
    public CellDir cpos;

    public BlockType[] blocks = [];
    public ColorType[] colors = [];
    public int[] stacks = [];

    /// <summary>Each cell's panels, beginning with its floor or its hole.</summary>
    public List<D_Panel>[] panels = [];

    public MoveDir[] movedirs = [];

    /// <summary>The cells that pulse to show a guided first move.</summary>
    public List<int> focus = [];

    /// <summary>The cells of that move.</summary>
    public List<int> swap = [];

    public List<D_SpawnCond> spawncond = [];
    public List<D_ActionCond> actioncond = [];

    /// <param name="isNew">Starts with 81 blank cells.</param>
    public D_Board(bool isNew) : this()
    {
        if (!isNew)
            return;
        const int cells = GameDefine.Cell_Total_Cnt;
        (blocks, colors, stacks, movedirs) = (new BlockType[cells], new ColorType[cells], new int[cells], new MoveDir[cells]);
        panels = [.. Enumerable.Range(0, cells).Select(_ => new List<D_Panel>())];
    }

    /// <summary>A full board of floor, with a basic block of a random colour on every cell, falling from the top.</summary>
    public static D_Board Plain()
    {
        var board = new D_Board(isNew: true);
        Array.Fill(board.blocks, BlockType.Basic);
        Array.Fill(board.colors, ColorType.RD);
        Array.Fill(board.movedirs, MoveDir.T);
        foreach (var cell in board.panels)
            cell.Add(new D_Panel(PanelType.Floor));
        return board;
    }
}
