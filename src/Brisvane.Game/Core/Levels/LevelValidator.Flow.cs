/*
 * Checks that blocks can travel over a board. CheckFlow counts each cell's ways back to a source,
 * CheckWarps demands matching pairs, and CheckBelts follows every belt from its end back to its
 * start. They report through Fault and do not stop one another. CheckFlow runs first, so Supplier
 * must cope with warps that have no partner.
 */
namespace Brisvane.Game.Core;

// The ways along which blocks travel: the flow, belts and warps.
public sealed partial class LevelValidator
{
    /// <summary>The board walks every way from an end of the flow to a source, so there must not be too many.</summary>
    private const int MostWays = 50_000;

    private void CheckFlow(D_Board board, string field)
    {
        // An entry of ways is 0 before its cell is visited, Open while its suppliers are followed,
        // and the finished count afterwards.
        const int Open = -1;
        int[] ways = new int[Cells];
        int circle = Enumerable.Range(0, Cells).FirstOrDefault(cell => WaysTo(cell) == Open, -1);
        if (circle >= 0)
            Fault($"{field}.movedirs[{circle}]", "the cell is supplied by cells that supply each other in a circle");
        else if (ways.Max() > MostWays)
            Fault($"{field}.movedirs", "the flow forks and joins too often");

        int WaysTo(int cell)
        {
            if (ways[cell] != 0)
                return ways[cell];
            ways[cell] = Open;
            int sum = 0;
            foreach (int supplier in board.movedirs[cell].FeedDirections().Select(dir => Supplier(board, cell, dir)).OfType<int>())
            {
                // Meeting an Open cell means a circle. The cells on the way back stay Open, so
                // whatever they supply is refused too.
                if (WaysTo(supplier) == Open)
                    return Open;
                // The cap prevents overflow and still shows the excess: 30,000 and 30,000 ways
                // become 50,001.
                sum = Math.Min(sum + ways[supplier], MostWays + 1);
            }
            // A cell without suppliers is a source and counts as one way.
            return ways[cell] = Math.Max(sum, 1);
        }
    }

    /// <summary>
    /// The cast to int? makes a missing entrance null instead of cell 0, and the neighbouring cell
    /// then takes its place.
    /// </summary>
    private static int? Supplier(D_Board board, int cell, CellDir dir) =>
        board.panels[cell].Find(panel => panel.p == PanelType.Warp_Out && P_Warp.SideOf(panel.k) == dir) is { } exit
            ? PanelsOf(board, PanelType.Warp_In).Where(entrance => entrance.Panel.s == exit.s).Select(entrance => (int?)entrance.Cell).FirstOrDefault()
                ?? Moved(cell, dir.Step())
            : Moved(cell, dir.Step());

    private void CheckWarps(D_Board board, string field)
    {
        foreach (var (type, other) in new[] { (PanelType.Warp_In, PanelType.Warp_Out), (PanelType.Warp_Out, PanelType.Warp_In) })
        {
            // Both directions are needed: with two entrances and one exit numbered 3, only the
            // exit finds a wrong count.
            foreach (var (cell, warp) in PanelsOf(board, type).Where(end => PanelsOf(board, other).Count(pair => pair.Panel.s == end.Panel.s) != 1))
                Fault($"{field}.panels[{cell}]", $"{type} {warp.s} needs exactly one {other} with the same number");
        }
    }

    private void CheckBelts(D_Board board, string field)
    {
        var loose = PanelsOf(board, PanelType.ConveyerBelt).Select(piece => piece.Cell).ToList();
        foreach (var (end, piece) in PanelsOf(board, PanelType.ConveyerBelt).Where(piece => BeltKind.Of(piece.Panel.k).Order == CVBOrder.E))
        {
            var (cell, kind) = (end, BeltKind.Of(piece.k));
            // Remove comes first so that the start piece is struck off as well.
            while (loose.Remove(cell) && kind.Order != CVBOrder.S && Moved(cell, kind.In.Step()) is { } before
                && PanelAt(board, before, PanelType.ConveyerBelt) is { } next && BeltKind.Of(next.k) is { Order: not CVBOrder.E } nextKind
                && nextKind.Out == kind.In.Opposite())
                (cell, kind) = (before, nextKind);
            if (kind.Order != CVBOrder.S)
                Fault($"{field}.panels[{cell}]", "the belt breaks off before its start");
            else if (piece.s != cell || PanelAt(board, cell, PanelType.ConveyerBelt)!.s != end)
                Fault($"{field}.panels[{end}]", "the belt's start and end do not name each other's cell");
        }
        // Pieces that no walk from an end has reached are left, such as a closed ring.
        if (loose.Count > 0)
            Fault($"{field}.panels[{loose[0]}]", "the belt piece leads to no end");
    }
}
