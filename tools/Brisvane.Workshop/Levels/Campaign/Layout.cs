using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>Texts that are equal for two levels when they look alike, even mirrored.</summary>
public static class Layout
{
    private const int Side = GameDefine.Cell_X_Cnt;

    /// <summary>Which kinds lie where, whatever their colours and layers.</summary>
    public static string Of(D_Level level) =>
        Key(level, (board, cell) => $"{(int)board.blocks[cell]}:{string.Join('+', board.panels[cell].Select(panel => (int)panel.p))}");

    /// <summary>Which cells are taken, by whatever kind.</summary>
    public static string Silhouette(D_Level level) =>
        Key(level, (board, cell) => board.blocks[cell] == BlockType.Basic ? $"{board.panels[cell].Count}" : "-");

    public static string Outline(D_Level level) => Key(level, (_, _) => ".");

    private static string Key(D_Level level, Func<D_Board, int, string> describe) => string.Join('\n', level.boards.Select(board =>
    {
        // The game centres the floor, so where it lies on the grid makes no difference.
        var floor = Enumerable.Range(0, board.panels.Length).Where(cell => board.panels[cell].Exists(panel => panel.p == PanelType.Floor)).ToList();
        int left = floor.Min(cell => cell % Side), right = floor.Max(cell => cell % Side);
        var rows = Enumerable.Range(floor[0] / Side, floor[^1] / Side - floor[0] / Side + 1).Select(y =>
            Enumerable.Range(y * Side + left, right - left + 1).Select(cell => floor.Contains(cell) ? describe(board, cell) : "#").ToList()).ToList();
        List<string>[] mirrors = [rows.ConvertAll(row => string.Join(' ', row)), rows.ConvertAll(row => string.Join(' ', Enumerable.Reverse(row)))];
        return mirrors.SelectMany(lines => new[] { string.Join('/', lines), string.Join('/', Enumerable.Reverse(lines)) }).Min(StringComparer.Ordinal);
    }));
}
