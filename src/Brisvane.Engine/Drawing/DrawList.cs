namespace Brisvane.Engine.Drawing;

/// <summary>Something that a renderer has pixels for: a <see cref="Picture"/>, or a piece of text from its typesetter.</summary>
public interface IImage;

/// <summary>A corner of a polygon. Its <see cref="Uv"/> runs from (0, 0) at the image's upper left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Colour Colour)
{
    public static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Colour.Lerp(from.Colour, to.Colour, t));
}

/// <summary>
/// A convex polygon of the list's vertices, filled with an image or, without one, with plain colour.
/// <see cref="Magnification"/> is how many pixels one unit of the image's own size covers.
/// </summary>
public readonly record struct DrawCommand(IImage? Image, int FirstVertex, int VertexCount, float Magnification);

/// <summary>
/// One frame, back to front, in screen pixels and already clipped and masked. Vertex colours are premultiplied, and
/// additive ones have an alpha of 0, so a renderer needs a single blend state for everything.
/// </summary>
public sealed class DrawList
{
    private Vertex[] vertices = new Vertex[1 << 14];
    private DrawCommand[] commands = new DrawCommand[1 << 12];
    private int vertexCount;
    private int commandCount;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, commandCount);

    public void Clear() => (vertexCount, commandCount) = (0, 0);

    public void Add(IImage? image, ReadOnlySpan<Vertex> polygon, float magnification)
    {
        if (vertexCount + polygon.Length > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        if (commandCount == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        polygon.CopyTo(vertices.AsSpan(vertexCount));
        commands[commandCount++] = new(image, vertexCount, polygon.Length, magnification);
        vertexCount += polygon.Length;
    }
}
