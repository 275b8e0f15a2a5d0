namespace Brisvane.Game.Boards;

/// <summary>Turns a closed line of straight runs and right angles into a strip with rounded corners.</summary>
public static class BorderStrip
{
    /// <summary>Shifts the line to the right of its direction of travel.</summary>
    public static List<Vector2> LinePositionCorrection(List<Vector2> vec, float linepos) =>
        [.. Bends(vec).Select(bend => bend.Point - linepos * (bend.Turn == 0 ? bend.On.Left() : bend.Turn * (bend.Back + bend.On)))];

    /// <summary>Pairs of vertices across the strip, the left one first; the first pair is repeated at the end.</summary>
    public static List<Vector2> MakeRoundVertices(List<Vector2> vec, float radius, int pointcnt, float width)
    {
        var pairs = new List<Vector2>();
        foreach (var (point, back, on, turn) in Bends(vec))
        {
            if (turn == 0)
                AddPair(point, on.Left());
            for (int k = 0; turn != 0 && k < pointcnt; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 2 / (pointcnt - 1));
                var inwards = cos * on + sin * back;
                AddPair(point + radius * (back + on - inwards), turn * inwards);
            }
        }
        return [.. pairs, pairs[0], pairs[1]];

        void AddPair(Vector2 centre, Vector2 left) => pairs.AddRange(centre + width * left, centre - width * left);
    }

    public static Mesh CreateLineMesh(List<Vector2> vertices, float uvScale, bool uvFlip)
    {
        var uvs = new Vector2[vertices.Count];
        var triangles = new List<int>();
        float distance = 0;
        for (int i = 0; i < vertices.Count; i += 2)
        {
            distance += i == 0 ? 0 : Vector2.Distance(vertices[i - 2], vertices[i]) * uvScale;
            (uvs[i], uvs[i + 1]) = (new(distance, uvFlip ? 1 : 0), new(distance, uvFlip ? 0 : 1));
            if (i + 2 < vertices.Count)
                triangles.AddRange(i, i + 1, i + 2, i + 2, i + 1, i + 3);
        }
        return new([.. vertices], uvs, [.. triangles]);
    }

    /// <summary>
    /// Every point with the directions to its two neighbours, and its turn: 1 to the left, −1 to the right, 0 straight on.
    /// </summary>
    private static IEnumerable<(Vector2 Point, Vector2 Back, Vector2 On, float Turn)> Bends(List<Vector2> line) => line.Select((point, i) =>
    {
        Vector2 back = (line[(i + line.Count - 1) % line.Count] - point).Direction(), on = (line[(i + 1) % line.Count] - point).Direction();
        return (point, back, on, MathF.Round(Vector2.Dot(on.Left(), back)));
    });
}
