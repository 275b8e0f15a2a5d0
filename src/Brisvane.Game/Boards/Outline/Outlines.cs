namespace Brisvane.Game.Boards;

/// <summary>A cell's column and row. As a corner of an outline, the corner to that cell's lower right.</summary>
public readonly record struct Point(int X, int Y);

/// <summary>Traces the edges of a board's floor.</summary>
public static class Outlines
{
    /// <summary>
    /// One closed outline, without its first corner repeated, for each island of floor and then for each hole inside one.
    /// </summary>
    public static IEnumerable<(List<Point> Corners, bool IsHole)> Trace(List<Point> floor)
    {
        const int Last = GameDefine.Cell_X_Cnt - 1;
        var gaps = Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Select(i => new Point(i % (Last + 1), i / (Last + 1))).Except(floor);
        var holes = ConnectedComponentLabeling([.. gaps], dir8: false)
            .Where(gap => !gap.Any(cell => cell is { X: 0 or Last } or { Y: 0 or Last }));
        return ConnectedComponentLabeling(floor, dir8: true).Select(island => (DetectingMarchingSquares(island, dir8: true), false))
            .Concat(holes.Select(hole => (DetectingMarchingSquares(hole, dir8: false), true)));
    }

    /// <param name="dir8">Cells that touch only at a corner belong together.</param>
    public static List<HashSet<Point>> ConnectedComponentLabeling(List<Point> cells, bool dir8)
    {
        var groups = new List<HashSet<Point>>();
        var left = cells.ToHashSet();
        foreach (var start in cells.Where(left.Contains))
        {
            groups.Add([]);
            Spread(start);
        }
        return groups;

        void Spread(Point cell)
        {
            if (!left.Remove(cell))
                return;
            groups[^1].Add(cell);
            for (var dir = CellDir.T; dir <= (dir8 ? CellDir.BR : CellDir.R); dir++)
                Spread(new(cell.X + dir.Step().X, cell.Y + dir.Step().Y));
        }
    }

    /// <summary>Walks clockwise round a group, from the upper left corner of its first cell.</summary>
    public static List<Point> DetectingMarchingSquares(HashSet<Point> group, bool dir8)
    {
        var first = group.MinBy(cell => (cell.Y, cell.X));
        var corners = new List<Point>();
        var (corner, move) = (new Point(first.X - 1, first.Y - 1), CellDir.T);
        do
        {
            corners.Add(corner);
            move = CheckMarchingSquare(group, corner) switch
            {
                1 or 3 or 7 => CellDir.L,
                2 or 6 or 14 => CellDir.T,
                4 or 12 or 13 => CellDir.R,
                8 or 9 or 11 => CellDir.B,
                // Two cells meet at this corner: go on round the other one if they belong together.
                5 => move == CellDir.B == dir8 ? CellDir.R : CellDir.L,
                _ => move == CellDir.L == dir8 ? CellDir.B : CellDir.T,
            };
            corner = new(corner.X + move.Step().X, corner.Y + move.Step().Y);
        }
        while (corner != corners[0]);
        return corners;
    }

    /// <summary>
    /// Which of the four cells round a corner are in the group: 1 upper left, 2 upper right, 4 lower right, 8 lower left.
    /// </summary>
    private static int CheckMarchingSquare(HashSet<Point> group, Point corner)
    {
        int Bit(int x, int y, int value) => group.Contains(new(corner.X + x, corner.Y + y)) ? value : 0;
        return Bit(0, 0, 1) + Bit(1, 0, 2) + Bit(1, 1, 4) + Bit(0, 1, 8);
    }
}
