/*
 * Tells which cells a large panel covers and how big its shape is. PanelLarge asks Offsets for the
 * steps when it is set up, and adds its own cell's position to each. A carpet is a line of its
 * stack's length; other large panels are blocks.
 */
using static Brisvane.Game.Boards.PanelLargeType;

namespace Brisvane.Game.Boards;

/// <summary>Which cells a large panel covers.</summary>
public static class LargeShapes
{
    public static readonly IReadOnlyList<PanelLargeType> Steles =
        [Large_1x2, Large_2x1, Large_1x3, Large_3x1, Large_2x3, Large_3x2, Large_2x2, Large_3x3];

    public static bool IsLarge(this PanelType type) =>
        type is PanelType.Stele or PanelType.BombBox or PanelType.PotionBox or PanelType.Carpet or PanelType.Treasure or PanelType.Tower;

    public static PanelLargeType TypeOf(PanelType type, int kind) => type switch
    {
        PanelType.Carpet => PanelLargeType.List,
        PanelType.Stele => Steles[Math.Clamp(kind, 0, Steles.Count - 1)],
        _ => Large_2x2,
    };

    /// <summary>
    /// The tens are the columns and the units the rows, so a value of 23 gives 2 by 3.
    /// </summary>
    public static (int Columns, int Rows) Span(this PanelLargeType shape) =>
        shape == PanelLargeType.List ? (1, 1) : Math.DivRem((int)shape, 10);

    /// <summary>The steps from a panel's own cell to every cell that it covers, its own first. A small panel covers just that.</summary>
    public static IEnumerable<(int X, int Y)> Offsets(PanelType type, int kind, int stack)
    {
        if (type == PanelType.Carpet)
        {
            var (x, y) = ((CellDir)kind).Step();
            return Enumerable.Range(0, Math.Clamp(stack, 1, GameDefine.Cell_X_Cnt + 1)).Select(i => (x * i, y * i));
        }
        var (columns, rows) = type.IsLarge() ? TypeOf(type, kind).Span() : (1, 1);
        // Goes row by row: 2 by 2 gives (0,0), (1,0), (0,1), (1,1), an order on which P_PotionBox
        // relies.
        return Enumerable.Range(0, columns * rows).Select(i => (i % columns, i / columns));
    }
}
