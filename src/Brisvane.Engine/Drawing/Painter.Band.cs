namespace Brisvane.Engine.Drawing;

/// <summary>
/// A straight stripe across an object's space: the points whose distance along <see cref="Normal"/> is near <see cref="Middle"/>.
/// <see cref="Softness"/> is the part of each half over which it fades out.
/// </summary>
public readonly record struct Band(Vector2 Normal, float Middle, float HalfWidth, float Softness, float Strength);

public sealed partial class Painter
{
    private Band? band;

    /// <summary>Draws only a stripe of another graphic of the same object.</summary>
    public void InBand(Graphic graphic, Band stripe)
    {
        band = stripe;
        graphic.Paint(this);
        band = null;
    }

    // Vertex colours blend evenly, so the two fading edges and the core are a polygon each.
    private void DrawBand(IImage? image, ReadOnlySpan<Vertex> corners, float scale, in Band stripe)
    {
        var (normal, middle, half, softness, strength) = stripe;
        float core = half * (1 - softness);
        ReadOnlySpan<float> edges = [middle - half, middle - core, middle + core, middle + half];
        Span<Vertex> first = stackalloc Vertex[corners.Length + 1], second = stackalloc Vertex[corners.Length + 2];
        for (int i = 0; i < 3; i++)
        {
            var strip = Polygons.Cut(Polygons.Cut(corners, -normal, -edges[i], first), normal, edges[i + 1], second);
            foreach (ref var vertex in strip)
            {
                float inside = half - Math.Abs(Vector2.Dot(vertex.Position, normal) - middle);
                float fade = half > core ? Math.Clamp(inside / (half - core), 0, 1) : 1;
                vertex = vertex with { Colour = vertex.Colour.Faded(strength * fade) };
            }
            DrawWhole(image, strip, scale);
        }
    }
}
