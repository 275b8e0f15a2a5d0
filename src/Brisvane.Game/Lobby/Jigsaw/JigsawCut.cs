namespace Brisvane.Game.Lobby;

/// <summary>One piece of the cut, around the middle of its cell. The outline runs counter-clockwise.</summary>
/// <param name="Outwards">For each point of the outline, the step that moves it one unit away from the piece.</param>
/// <param name="Triangles">Every three are points of the outline; together they fill it.</param>
public sealed record JigsawShape(Vector2 Home, Vector2[] Outline, Vector2[] Outwards, int[] Triangles)
{
    public Rect Bounds { get; } = new(Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max));
}

/// <summary>Cuts a square picture into sixteen interlocking pieces, numbered in reading order. Every picture has the same cut.</summary>
public static class JigsawCut
{
    public const int Columns = 4, Count = Columns * Columns;
    public const float Cell = 150, Side = Columns * Cell;

    private const int StepsPerCurve = 9;

    // Both are fractions of a cell: half the width of a knob's neck, and how far a knob may stray from the middle.
    private const float Neck = .1f, Stray = .035f;

    public static IReadOnlyList<JigsawShape> Shapes { get; } = [.. Enumerable.Range(0, Count).Select(Cut)];

    private static JigsawShape Cut(int index)
    {
        int column = index % Columns, row = index / Columns;
        var home = Corner(column, row) + new Vector2(Cell, -Cell) / 2;
        Vector2[] outline =
        [
            .. Edge(column, row, down: true).SkipLast(1)
                .Concat(Edge(column, row + 1, down: false).SkipLast(1))
                .Concat(Edge(column + 1, row, down: true).Skip(1).Reverse())
                .Concat(Edge(column, row, down: false).Skip(1).Reverse())
                .Select(point => point - home),
        ];
        return new(home, outline, [.. outline.Select((_, at) => Outwards(outline, at))], Triangulate(outline));
    }

    private static Vector2 Corner(int column, int row) => new(column * Cell - Side / 2, Side / 2 - row * Cell);

    /// <summary>The line from a corner of the grid to the next one below it or to its right. Both neighbours take the same one.</summary>
    private static IEnumerable<Vector2> Edge(int column, int row, bool down)
    {
        Vector2 start = Corner(column, row), along = down ? new(0, -Cell) : new(Cell, 0);
        if ((down ? column : row) is 0 or Columns)
            return [start, start + along];

        // Knobs alternate like a chequerboard, so that a piece has them on two opposite sides and sockets on the others.
        var across = along.Left() * ((column + row) % 2 == 0 ? -1 : 1);
        return Knob(new Chance((ulong)(row * Count + column * 2 + (down ? 1 : 0))))
            .Select(point => start + point.X * along + point.Y * across);
    }

    /// <summary>A shoulder, a round head and a shoulder, from (0, 0) to (1, 0).</summary>
    private static IEnumerable<Vector2> Knob(Chance saw)
    {
        float middle = .5f + saw.Range(-Stray, Stray), lean = saw.Range(-Stray, Stray);
        Vector2[] handles =
        [
            Vector2.Zero, new(.2f, 0), new(middle + lean, -Neck), new(middle - Neck, Neck),
            new(middle - 2 * Neck - lean, 3 * Neck), new(middle + 2 * Neck - lean, 3 * Neck), new(middle + Neck, Neck),
            new(middle + lean, -Neck), new(.8f, 0), Vector2.UnitX,
        ];
        for (int at = 0; at + 3 < handles.Length; at += 3)
        {
            for (float step = 0; step < StepsPerCurve; step++)
                yield return Bezier.Bezier3(handles[at], handles[at + 1], handles[at + 2], handles[at + 3], step / StepsPerCurve);
        }
        yield return Vector2.UnitX;
    }

    private static Vector2 Outwards(Vector2[] outline, int at)
    {
        var before = (outline[(at + outline.Length - 1) % outline.Length] - outline[at]).Direction().Left();
        var after = (outline[at] - outline[(at + 1) % outline.Length]).Direction().Left();
        return (before + after) / (1 + Vector2.Dot(before, after));
    }

    // Ear clipping: a convex corner with no other point in it is cut off, until nothing is left.
    private static int[] Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)], triangles = [];
        while (left.Count >= 3)
        {
            int[] ear = Enumerable.Range(0, left.Count)
                .Select(at => new[] { left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count] })
                .First(corner => Turn(corner[0], corner[1], corner[2]) >= 0 && !left.Except(corner).Any(point => IsIn(corner, point)));
            triangles.AddRange(ear);
            left.Remove(ear[1]);
        }
        return [.. triangles];

        float Turn(int from, int to, int point) => Vector2.Dot((outline[to] - outline[from]).Left(), outline[point] - outline[from]);

        bool IsIn(int[] corner, int point) =>
            Turn(corner[0], corner[1], point) >= 0 && Turn(corner[1], corner[2], point) >= 0 && Turn(corner[2], corner[0], point) >= 0;
    }
}
