namespace Brisvane.Game.Turn;

/// <summary>
/// Finds a move to point out: a match before a combination before a double press, each from the ends of the chains upwards.
/// </summary>
public static class Hints
{
    private static readonly CellDir[] MatchOrder = [CellDir.T, CellDir.L, CellDir.B, CellDir.R];

    /// <summary>The cells to pulse; none when there is no move.</summary>
    public static List<Cell> Hint_CheckCell(Board board)
    {
        var cells = new List<Cell>();
        board.List_MECell.ForEach(Climb);
        // A cell that lies on no chain can still be swapped.
        board.List_Cell.ForEach(Climb);
        return cells.Select(Hint_CheckMatch).Concat(cells.Select(Hint_CheckCombine)).FirstOrDefault(hint => hint != null)
            ?? [.. board.List_Cell.Where(cell => cell.Cond_Block_DoubleClickBurst).Take(1)];

        void Climb(Cell cell)
        {
            if (cells.Contains(cell))
                return;
            cells.Add(cell);
            cell.List_BeforeCell.ToList().ForEach(Climb);
        }
    }

    /// <summary>The blocks that this cell's block would complete, and then the cell itself.</summary>
    private static List<Cell>? Hint_CheckMatch(Cell cell) => !cell.Cond_Mix_BlockSwap || !cell.Cond_Mix_BlockMatch
        ? null
        : MatchOrder.Select(dir => Hint_PossibleMatch(cell[dir], cell.m_Block!.m_Color, dir.Opposite()))
            .FirstOrDefault(match => match.Count > 0)?.Append(cell).ToList();

    private static List<Cell> Hint_PossibleMatch(Cell? cell, ColorType color, CellDir exception)
    {
        if (cell is not { Cond_Mix_BlockSwap: true }
            || cell.m_Block!.m_Type is BlockType.Rainbow or BlockType.Firecracker or BlockType.Pocket)
            return [];
        cell.GetMatchBlockHV(color, exception);
        cell.GetMatchBlockSquare(color, exception);
        List<Cell> runs = [.. new[] { cell.List_Match_H, cell.List_Match_V }.Where(run => run.Count >= 2).SelectMany(run => run)];
        return runs.Count > 0 ? runs : [.. cell.List_Match_S];
    }

    private static List<Cell>? Hint_CheckCombine(Cell cell)
    {
        foreach (var dir in Directions.Straight)
        {
            if (cell.CheckCombineBlock(dir))
                return [cell, cell[dir]!];
        }
        return null;
    }
}
