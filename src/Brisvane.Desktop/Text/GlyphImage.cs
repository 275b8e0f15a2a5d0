using SkiaSharp;

namespace Brisvane.Desktop.Text;

/// <summary>A white glyph, plain or thickened by a stroke, that serves every size and colour. Its unit is the em.</summary>
public sealed class GlyphImage : IImage
{
    private const float SoftEdge = .06f;

    private readonly float stroke;

    internal GlyphImage(Typeface typeface, uint id, float stroke, Rect ink)
    {
        (Typeface, Id, this.stroke) = (typeface, id, stroke);
        Bounds = Rect.Around(ink.Centre, ink.Size + new Vector2(stroke + 2 * SoftEdge));
    }

    public Typeface Typeface { get; }

    /// <summary>The glyph's number in its font; 0 is the mark for a missing character.</summary>
    public uint Id { get; }

    /// <summary>Where the image lies from the pen's place on the baseline.</summary>
    public Rect Bounds { get; }

    public SKBitmap Paint(float pixelsPerEm)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Bounds.Size * pixelsPerEm));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var outline = Typeface.Outline(Id);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixels.X / Bounds.Size.X, pixels.Y / Bounds.Size.Y);
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        canvas.DrawPath(outline, ink);
        if (stroke > 0)
        {
            ink.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(outline, ink);
        }
        return bitmap;
    }
}
