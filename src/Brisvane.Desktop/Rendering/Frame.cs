using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Rendering;

/// <summary>
/// What a frame puts on its target, polygon by polygon: the painted pixels that fill each one, and its corners in the pixels of
/// its part of the target. Two polygons that are equal here look alike to the last pixel, since a region's pixels never change
/// while it lives and a polygon is drawn the same wherever it comes in a batch.
/// </summary>
internal sealed class Frame
{
    private readonly List<Polygon> polygons = [];
    private readonly List<(Rect Area, int End)> parts = [];
    private Vertex[] vertices = new Vertex[1 << 14];
    private int vertexCount;

    /// <summary>The size of the target.</summary>
    public Vector2 Window { get; private set; }

    public int Count => polygons.Count;

    /// <param name="first">What the frame is made of, with <paramref name="second"/>: it takes room for a polygon a command, and
    /// for their corners. The few polygons that are cut to their ink may gain corners, for which it grows as they come.</param>
    public void Begin(Vector2 window, DrawList first, DrawList second)
    {
        (Window, vertexCount) = (window, 0);
        polygons.Clear();
        parts.Clear();
        polygons.EnsureCapacity(first.Commands.Length + second.Commands.Length);
        int corners = first.Vertices.Length + second.Vertices.Length;
        if (vertices.Length < corners)
            Array.Resize(ref vertices, Math.Max(corners, 2 * vertices.Length));
        Area = 0;
    }

    /// <summary>How many pixels its polygons cover together, counting those that overlap as often as they are drawn.</summary>
    public float Area { get; private set; }

    /// <summary>Starts a part of the target, whose upper left corner is the origin of the polygons added to it.</summary>
    public void BeginPart(Rect area) => parts.Add((area, polygons.Count));

    public void Add(Region region, scoped ReadOnlySpan<Vertex> polygon, bool isOpaque)
    {
        // A puppet's part covers little of its canvas, and a software driver pays for clear pixels as for any others.
        if (region.Inked.Size.X * region.Inked.Size.Y < Batcher.WorthCutting)
            polygon = Polygons.CutToImagePart(polygon, region.Inked, stackalloc Vertex[polygon.Length + 4]);
        if (polygon.Length < 3)
            return;
        if (vertexCount + polygon.Length > vertices.Length)
            Array.Resize(ref vertices, Math.Max(2 * vertices.Length, vertexCount + polygon.Length));
        polygon.CopyTo(vertices.AsSpan(vertexCount));

        var area = parts[^1].Area;
        Vector2 min = polygon[0].Position, max = min;
        foreach (var corner in polygon)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var bounds = new Rect(min + area.Min, max + area.Min).Intersect(area);
        var hash = new HashCode();
        hash.Add(RuntimeHelpers.GetHashCode(region));
        hash.Add(parts.Count);
        hash.AddBytes(MemoryMarshal.AsBytes(polygon));
        polygons.Add(new(region, vertexCount, polygon.Length, isOpaque, parts.Count - 1, bounds, hash.ToHashCode()));
        Area += AreaOf(bounds);
        vertexCount += polygon.Length;
        parts[^1] = (area, polygons.Count);
    }

    /// <summary>Whether it would look exactly as another frame does.</summary>
    public bool LooksLike(Frame other)
    {
        if (Window != other.Window || polygons.Count != other.polygons.Count || !CollectionsMarshal.AsSpan(parts).SequenceEqual(CollectionsMarshal.AsSpan(other.parts)))
            return false;
        for (int i = 0; i < polygons.Count; i++)
        {
            if (!Same(i, other, i))
                return false;
        }
        return true;
    }

    /// <summary>Whether a polygon of this frame is drawn exactly as one of another frame.</summary>
    public bool Same(int index, Frame other, int otherIndex)
    {
        var (mine, theirs) = (polygons[index], other.polygons[otherIndex]);
        // Bit for bit: a corner that moved by the least amount may already cover another pixel.
        return mine.Hash == theirs.Hash && ReferenceEquals(mine.Region, theirs.Region) && mine.IsOpaque == theirs.IsOpaque
            && mine.Part == theirs.Part && mine.VertexCount == theirs.VertexCount
            && MemoryMarshal.AsBytes(Corners(mine)).SequenceEqual(MemoryMarshal.AsBytes(other.Corners(theirs)));
    }

    /// <summary>How many pixels the polygons cover in a part of the target, counted as <see cref="Area"/> is.</summary>
    /// <param name="from">The first polygon to count.</param>
    public float AreaWithin(Rect within, int from = 0)
    {
        float area = 0;
        foreach (var polygon in CollectionsMarshal.AsSpan(polygons)[from..])
            area += AreaOf(polygon.Bounds.Intersect(within));
        return area;
    }

    /// <summary>The pixels of the target that a polygon may touch.</summary>
    public Rect BoundsOf(int index) => polygons[index].Bounds;

    /// <summary>How many of its first polygons are drawn exactly as the first ones of another frame.</summary>
    public int SameStart(Frame other)
    {
        if (Window != other.Window)
            return 0;
        int same = 0;
        while (same < Math.Min(Count, other.Count) && Same(same, other, same))
            same++;
        return same;
    }

    /// <summary>How many pixels its first polygons cover, counted as <see cref="Area"/> is.</summary>
    public float AreaOfFirst(int count)
    {
        float area = 0;
        for (int i = 0; i < count; i++)
            area += AreaOf(polygons[i].Bounds);
        return area;
    }

    /// <summary>Becomes the first polygons of another frame.</summary>
    public void CopyFirst(Frame other, int count)
    {
        Window = other.Window;
        polygons.Clear();
        polygons.AddRange(CollectionsMarshal.AsSpan(other.polygons)[..count]);
        parts.Clear();
        foreach (var (area, end) in other.parts)
        {
            parts.Add((area, Math.Min(end, count)));
            if (end >= count)
                break;
        }
        vertexCount = count == 0 ? 0 : polygons[^1].FirstVertex + polygons[^1].VertexCount;
        // What it held is written over, so there is nothing to keep in a larger buffer.
        if (vertices.Length < vertexCount)
            vertices = new Vertex[other.vertices.Length];
        other.vertices.AsSpan(0, vertexCount).CopyTo(vertices);
        Area = AreaOfFirst(count);
    }

    /// <param name="from">The first polygon to draw, those before it being on the target already.</param>
    public void Draw(Batcher batcher, int from = 0)
    {
        int start = 0;
        foreach (var (area, end) in parts)
        {
            if (end > from)
            {
                batcher.Begin(area);
                for (int i = Math.Max(start, from); i < end; i++)
                    batcher.Add(polygons[i].Region, Corners(polygons[i]), polygons[i].IsOpaque);
                batcher.Flush();
            }
            start = end;
        }
    }

    /// <summary>Draws only what lies in a part of the target, over a fill of the colour that the whole target is cleared to.</summary>
    public void DrawWithin(Batcher batcher, Rect within, Region white, Colour clear)
    {
        batcher.Begin(new Rect(Vector2.Zero, Window), within);
        Vertex Corner(float x, float y) => new(new(x, y), new(.5f, .5f), clear);
        var (min, max) = within;
        batcher.Add(white, [Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y)], isOpaque: true);
        batcher.Flush();
        DrawWithin(batcher, within, from: 0);
    }

    /// <summary>Draws only what lies in a part of the target, from a polygon on, those before it being there already.</summary>
    public void DrawWithin(Batcher batcher, Rect within, int from)
    {
        int start = 0;
        foreach (var (area, end) in parts)
        {
            if (end > from && area.Overlaps(within))
            {
                batcher.Begin(area, within);
                for (int i = Math.Max(start, from); i < end; i++)
                {
                    if (polygons[i].Bounds.Overlaps(within))
                        batcher.Add(polygons[i].Region, Corners(polygons[i]), polygons[i].IsOpaque);
                }
                batcher.Flush();
            }
            start = end;
        }
    }

    private static float AreaOf(Rect rect) => Math.Max(0, rect.Size.X) * Math.Max(0, rect.Size.Y);

    private ReadOnlySpan<Vertex> Corners(in Polygon polygon) => vertices.AsSpan(polygon.FirstVertex, polygon.VertexCount);

    private readonly record struct Polygon(Region Region, int FirstVertex, int VertexCount, bool IsOpaque, int Part, Rect Bounds, int Hash);
}
