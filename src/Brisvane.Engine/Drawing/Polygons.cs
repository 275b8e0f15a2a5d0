namespace Brisvane.Engine.Drawing;

/// <summary>Cuts convex polygons, which is all that clips, masks, fills and shines need.</summary>
public static class Polygons
{
    /// <summary>Writes the part of a polygon where <c>dot(position, normal) ≤ limit</c>, and returns it.</summary>
    public static Span<Vertex> Cut(scoped ReadOnlySpan<Vertex> polygon, Vector2 normal, float limit, Span<Vertex> result) =>
        Cut(polygon, normal, limit, result, byUv: false);

    /// <summary>Writes the part of a polygon that shows a part of its image, and returns it. It has up to four more corners.</summary>
    public static Span<Vertex> CutToImagePart(scoped ReadOnlySpan<Vertex> polygon, Rect uv, Span<Vertex> result)
    {
        Span<Vertex> spare = stackalloc Vertex[result.Length];
        for (int side = 0; side < 4; side++)
        {
            var (normal, limit) = Side(uv, side);
            polygon = Cut(polygon, normal, limit, side % 2 == 0 ? spare : result, byUv: true);
        }
        return result[..polygon.Length];
    }

    private static Span<Vertex> Cut(scoped ReadOnlySpan<Vertex> polygon, Vector2 normal, float limit, Span<Vertex> result, bool byUv)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            float fromBeyond = Vector2.Dot(byUv ? from.Uv : from.Position, normal) - limit;
            float toBeyond = Vector2.Dot(byUv ? to.Uv : to.Position, normal) - limit;
            if (fromBeyond <= 0)
                result[count++] = from;
            if (fromBeyond * toBeyond < 0)
                result[count++] = Vertex.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }
        return result[..count];
    }

    /// <summary>The outward normal and the limit of one of a rectangle's four sides.</summary>
    internal static (Vector2 Normal, float Limit) Side(Rect rect, int side) => side switch
    {
        0 => (-Vector2.UnitX, -rect.Min.X),
        1 => (Vector2.UnitX, rect.Max.X),
        2 => (-Vector2.UnitY, -rect.Min.Y),
        _ => (Vector2.UnitY, rect.Max.Y),
    };

    internal static Rect Bounds(ReadOnlySpan<Vertex> polygon)
    {
        Vector2 min = polygon[0].Position, max = min;
        foreach (var vertex in polygon)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return new(min, max);
    }
}
