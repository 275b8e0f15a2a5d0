namespace Brisvane.Game.Editor;

public enum SpawnCondType { SpawnCount = 0, Interval = 1, Max = 2, Total = 3 }

// A board has one spawn rule for each kind of block, which lists the cells that drop it.
public sealed partial class ConstructManager
{
    /// <summary>What the numbers of a rule that does not exist read as.</summary>
    public const int NoRule = -1;

    /// <summary>Finds a board's spawn cells, and takes all other cells out of its rules.</summary>
    public void StartCellDataSync(int board)
    {
        var spawnCells = List_LevelBoard[board].GetStartLevelCell().ConvertAll(cell => cell.Index);
        GetBoardData(board).spawncond.RemoveAll(rule => rule.ci.RemoveAll(cell => !spawnCells.Contains(cell)) > 0 && rule.ci.Count == 0);
    }

    public void ShowStartCell(bool on, int board)
    {
        StartCellDataSync(board);
        List_LevelBoard[board].ShowStartCell(on);
    }

    public bool GetData_SpawnBlock(int board, int cell, BlockKind kind) => SpawnRule(board, kind)?.ci.Contains(cell) == true;

    public void SetData_SpawnBlock(int board, int cell, BlockKind kind, bool on)
    {
        var (rules, rule) = (GetBoardData(board).spawncond, SpawnRule(board, kind));
        if (on && rule == null)
            rules.Add(rule = new() { b = kind.Type, c = kind.Color, n = kind.Stack });
        rule?.ci.RemoveAll(other => other == cell);
        if (on)
            rule!.ci.Add(cell);
        else if (rule is { ci.Count: 0 })
            rules.Remove(rule);
    }

    public int GetData_SpawnCond(int board, BlockKind kind, SpawnCondType cond) =>
        SpawnRule(board, kind) is { } rule ? NumberOf(rule, cond) : NoRule;

    public void SetData_SpawnCond(int board, BlockKind kind, SpawnCondType cond, int value)
    {
        if (SpawnRule(board, kind) is { } rule)
            NumberOf(rule, cond) = value;
    }

    private static ref int NumberOf(D_SpawnCond rule, SpawnCondType cond)
    {
        switch (cond)
        {
            case SpawnCondType.SpawnCount: return ref rule.s;
            case SpawnCondType.Interval: return ref rule.i;
            case SpawnCondType.Max: return ref rule.m;
            default: return ref rule.t;
        }
    }

    private D_SpawnCond? SpawnRule(int board, BlockKind kind) => GetBoardData(board).spawncond.Find(rule => BlockKind.Of(rule) == kind);
}
