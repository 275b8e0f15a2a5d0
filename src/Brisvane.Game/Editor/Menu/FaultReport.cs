/*
 * Turns a level's faults into at most three lines for a notice, by matching each fault's field
 * path and counting from one instead of zero. A path that names no board is shown as it stands.
 */
using System.Text.RegularExpressions;

namespace Brisvane.Game.Editor;

/// <summary>A level's faults as the designer can find them: by board, row and column rather than by the file's indices.</summary>
public static partial class FaultReport
{
    private const int MostShown = 3;

    public static string Of(IEnumerable<LevelFault> faults) =>
        string.Join('\n', faults.Take(MostShown).Select(fault => $"{PlaceOf(fault.Field)}: {fault.Reason}"));

    private static string PlaceOf(string field)
    {
        var found = BoardAndCell().Match(field);
        if (NumberBox.Parse(found.Groups[1].Value) is not { } index)
            return field;
        string board = (index + 1).ToText();
        if (NumberBox.Parse(found.Groups[2].Value) is not { } cell)
            return KX_Text.Get(TextId.EditorBoard, board);
        // Cells are numbered row by row. If a row had 9 cells, cell 20 would give row 2 and column
        // 2, shown as 3 and 3.
        var (row, column) = Math.DivRem(cell, GameDefine.Cell_X_Cnt);
        return KX_Text.Get(TextId.EditorFaultAtCell, board, (row + 1).ToText(), (column + 1).ToText());
    }

    [GeneratedRegex(@"^boards\[(\d+)\](?:\.(?:panels|blocks|movedirs)\[(\d+)\])?")]
    private static partial Regex BoardAndCell();
}
