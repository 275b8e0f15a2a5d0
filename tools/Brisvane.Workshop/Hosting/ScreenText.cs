using Brisvane.Desktop.Rendering;
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using SkiaSharp;

namespace Brisvane.Workshop.Hosting;

/// <summary>
/// A text as a windowless twin of the same shape draws it: where, in the real window's points, and in what colours.
/// It is a copy, so that it outlives the twin's scene.
/// </summary>
public sealed record ScreenText(string Text, Rect Place, Colour Fill, Colour FillBottom, Colour? Outline)
{
    // Wide enough for the blend at the edges of letters and for the gradient's rounding, narrow enough that a dimmed text fails.
    private const float Tolerance = 28 / 255f;

    public static ScreenText Of(Label label)
    {
        var camera = label.Node.Camera ?? throw new InvalidOperationException($"\"{label.Text}\" is under no camera.");
        var bounds = label.TextBounds;
        var (first, second) = (Point(bounds.Min), Point(bounds.Max));
        return new(label.Text, new(Vector2.Min(first, second), Vector2.Max(first, second)),
            label.Style.Fill, label.Style.FillBottom ?? label.Style.Fill, label.Style.Outline);

        Vector2 Point(Vector2 local) =>
            (camera.WorldToScreen(label.Node.ToWorld(local.WithZ(0))) - View.DesignSize / 2) * new Vector2(1, -1);
    }

    /// <summary>A pixel of the letters' inside, which runs from <see cref="Fill"/> at the top to <see cref="FillBottom"/>.</summary>
    public bool IsFill(SKColor pixel) =>
        Between(pixel.Red, Fill.R, FillBottom.R) && Between(pixel.Green, Fill.G, FillBottom.G) && Between(pixel.Blue, Fill.B, FillBottom.B);

    public bool IsOutline(SKColor pixel) =>
        Outline is { } outline && Between(pixel.Red, outline.R, outline.R) && Between(pixel.Green, outline.G, outline.G)
        && Between(pixel.Blue, outline.B, outline.B);

    public override string ToString() => $"\"{Text}\"";

    private static bool Between(byte channel, float one, float other) =>
        channel / 255f >= Math.Min(one, other) - Tolerance && channel / 255f <= Math.Max(one, other) + Tolerance;
}
