namespace Brisvane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with, in its object's own space. Fades, clips and masks are applied here.</summary>
public sealed partial class Painter
{
    private readonly List<Rect> holes = [];
    private DrawList list = null!;
    private Matrix3x2 toScreen;
    private Colour tint;
    private Rect clip;

    /// <summary>What is drawn adds its light to what lies behind. Starts as the graphic's own setting.</summary>
    public bool Additive { get; set; }

    /// <summary>How many pixels one unit of the object's space covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Draws a whole picture into a rectangle.</summary>
    public void Picture(Picture picture, Rect rect, Colour colour) => Quad(picture, rect, Rect.Unit, colour, rect.Size.X / picture.Size.X);

    /// <summary>Draws a picture of a size, turned about its centre.</summary>
    /// <param name="sharpest">The most pixels that a unit of the picture is worth painting with; beyond that it is stretched.</param>
    public void Picture(Picture picture, Vector2 centre, Vector2 size, float degrees, Colour colour, float sharpest = float.MaxValue)
    {
        Vector2 axis = Vectors.FromAngle(degrees), right = axis * size.X / 2, up = axis.Left() * size.Y / 2;
        Polygon(picture, [
            new(centre - right + up, new(0, 0), colour), new(centre + right + up, new(1, 0), colour),
            new(centre + right - up, new(1, 1), colour), new(centre - right - up, new(0, 1), colour),
        ], Math.Min(Math.Abs(size.X) / picture.Size.X, sharpest / PixelsPerUnit));
    }

    /// <param name="scale">How many units of the object's space one unit of the image covers.</param>
    public void Quad(IImage? image, Rect rect, Rect uv, Colour colour, float scale = 1) => Polygon(image, [
        new(new(rect.Min.X, rect.Max.Y), uv.Min, colour), new(rect.Max, new(uv.Max.X, uv.Min.Y), colour),
        new(new(rect.Max.X, rect.Min.Y), uv.Max, colour), new(rect.Min, new(uv.Min.X, uv.Max.Y), colour),
    ], scale);

    /// <summary>Draws a convex polygon.</summary>
    public void Polygon(IImage? image, ReadOnlySpan<Vertex> corners, float scale = 1)
    {
        if (band is { } stripe)
            DrawBand(image, corners, scale, stripe);
        else
            DrawWhole(image, corners, scale);
    }

    private void DrawWhole(IImage? image, ReadOnlySpan<Vertex> corners, float scale)
    {
        if (corners.Length < 3)
            return;
        Span<Vertex> polygon = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var (red, green, blue, alpha) = corners[i].Colour * tint;
            alpha = Math.Clamp(alpha, 0, 1);
            polygon[i] = new(Vector2.Transform(corners[i].Position, toScreen), corners[i].Uv,
                new(red * alpha, green * alpha, blue * alpha, Additive ? 0 : alpha));
        }

        var bounds = Polygons.Bounds(polygon);
        float magnification = Math.Abs(scale) * PixelsPerUnit;
        if (clip.Contains(bounds))
            DrawAroundHoles(image, polygon, magnification, 0);
        else if (clip.Overlaps(bounds))
            DrawClipped(image, polygon, magnification, 0);
    }

    internal void Begin(DrawList target, in Placed placed, Colour colour, bool additive, List<Placed> masks)
    {
        (list, toScreen, clip, tint, Additive) = (target, placed.ToScreen, placed.Clip, colour * placed.Tint, additive);
        PixelsPerUnit = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        band = null;
        holes.Clear();
        foreach (var mask in masks)
        {
            if (((Mask)mask.Component).Hides(mask.Z - placed.Z))
                holes.Add(((Mask)mask.Component).Area.Transform(mask.ToScreen));
        }
    }

    private void DrawClipped(IImage? image, ReadOnlySpan<Vertex> polygon, float magnification, int side)
    {
        var (normal, limit) = Polygons.Side(clip, side);
        var inside = Polygons.Cut(polygon, normal, limit, stackalloc Vertex[polygon.Length + 1]);
        if (side < 3)
            DrawClipped(image, inside, magnification, side + 1);
        else
            DrawAroundHoles(image, inside, magnification, 0);
    }

    private void DrawAroundHoles(IImage? image, ReadOnlySpan<Vertex> polygon, float magnification, int hole)
    {
        if (polygon.Length < 3)
            return;
        var bounds = hole < holes.Count ? Polygons.Bounds(polygon) : default;
        while (hole < holes.Count && !holes[hole].Overlaps(bounds))
            hole++;
        if (hole == holes.Count)
            list.Add(image, polygon, magnification);
        else
            DrawBeyondSide(image, polygon, magnification, hole, 0);
    }

    // What lies beyond one side of a hole is drawn; the rest is tried against the next side, and what remains is in the hole.
    private void DrawBeyondSide(IImage? image, ReadOnlySpan<Vertex> polygon, float magnification, int hole, int side)
    {
        var (normal, limit) = Polygons.Side(holes[hole], side);
        Span<Vertex> piece = stackalloc Vertex[polygon.Length + 1];
        DrawAroundHoles(image, Polygons.Cut(polygon, -normal, -limit, piece), magnification, hole + 1);
        if (side < 3)
            DrawBeyondSide(image, Polygons.Cut(polygon, normal, limit, piece), magnification, hole, side + 1);
    }
}
