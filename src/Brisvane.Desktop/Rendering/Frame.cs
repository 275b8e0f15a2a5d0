using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Rendering;

/// <summary>
/// What a frame puts on its target, polygon by polygon: the painted pixels that fill each one, and its corners in the pixels of
/// its part of the target. Two frames that are equal here look alike to the last pixel, since a region's pixels never change
/// while it lives and a polygon is drawn the same wherever it comes in a batch.
/// </summary>
internal sealed class Frame
{
    private readonly List<(Region Region, int FirstVertex, int VertexCount, bool IsOpaque)> polygons = [];
    private readonly List<(Rect Area, int End)> parts = [];
    private Vertex[] vertices = new Vertex[1 << 14];
    private int vertexCount;

    /// <summary>The size of the target.</summary>
    public Vector2 Window { get; private set; }

    public void Begin(Vector2 window)
    {
        (Window, vertexCount) = (window, 0);
        polygons.Clear();
        parts.Clear();
    }

    /// <summary>Starts a part of the target, whose upper left corner is the origin of the polygons added to it.</summary>
    public void BeginPart(Rect area) => parts.Add((area, polygons.Count));

    public void Add(Region region, scoped ReadOnlySpan<Vertex> polygon, bool isOpaque)
    {
        if (vertexCount + polygon.Length > vertices.Length)
            Array.Resize(ref vertices, Math.Max(2 * vertices.Length, vertexCount + polygon.Length));
        polygon.CopyTo(vertices.AsSpan(vertexCount));
        polygons.Add((region, vertexCount, polygon.Length, isOpaque));
        vertexCount += polygon.Length;
        parts[^1] = (parts[^1].Area, polygons.Count);
    }

    /// <summary>Whether it would look exactly as another frame does.</summary>
    public bool LooksLike(Frame other)
    {
        if (Window != other.Window || polygons.Count != other.polygons.Count || !CollectionsMarshal.AsSpan(parts).SequenceEqual(CollectionsMarshal.AsSpan(other.parts)))
            return false;
        for (int i = 0; i < polygons.Count; i++)
        {
            var (mine, theirs) = (polygons[i], other.polygons[i]);
            if (!ReferenceEquals(mine.Region, theirs.Region) || mine.VertexCount != theirs.VertexCount || mine.IsOpaque != theirs.IsOpaque)
                return false;
        }
        // Bit for bit: a corner that moved by the least amount may already cover another pixel.
        return MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(0, other.vertexCount)));
    }

    public void Draw(Batcher batcher)
    {
        int start = 0;
        foreach (var (area, end) in parts)
        {
            batcher.Begin(area);
            for (int i = start; i < end; i++)
            {
                var (region, first, count, isOpaque) = polygons[i];
                batcher.Add(region, vertices.AsSpan(first, count), isOpaque);
            }
            batcher.Flush();
            start = end;
        }
    }
}
