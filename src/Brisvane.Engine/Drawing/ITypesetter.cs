namespace Brisvane.Engine.Drawing;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>How text looks. Widths and offsets are fractions of the size, so that a style scales as a whole.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 28;

    public Colour Fill { get; init; } = Colour.White;

    /// <summary>The fill at the foot of the letters, for a gradient.</summary>
    public Colour? FillBottom { get; init; }

    public Colour? Outline { get; init; }

    /// <summary>The whole width of the stroke, half of which lies under the fill.</summary>
    public float OutlineWidth { get; init; } = .17f;

    /// <summary>How far below the text its outline is repeated as a shadow.</summary>
    public float ShadowOffset { get; init; } = .06f;

    /// <summary>The distance between two lines.</summary>
    public float LineHeight { get; init; } = 1.15f;
}

/// <summary>
/// Text in logical order, to be shaped, wrapped and shrunk until it fits its box. A side of 0 has no limit.
/// "[RRGGBB]" in it changes the fill until the next "[-]". <see cref="Font"/> is the file tried first, the others being fallbacks.
/// </summary>
public readonly record struct TextRequest(string Text, string? Font, TextStyle Style, Vector2 Box, TextAlign Align, bool Wrap);

/// <summary>An image, whose own unit is the em, at its place in a block of text; the centre is the origin and y grows upwards.</summary>
public readonly record struct TextPiece(IImage Image, Rect Rect, Colour Top, Colour Bottom);

/// <summary>Text ready to draw. <see cref="FontSize"/> is what is left of the style's size after shrinking.</summary>
public sealed record TypesetText(Vector2 Size, float FontSize, TextPiece[] Pieces);

public interface ITypesetter
{
    TypesetText Set(in TextRequest request);
}
