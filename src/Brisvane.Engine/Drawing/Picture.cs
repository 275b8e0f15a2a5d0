namespace Brisvane.Engine.Drawing;

/// <summary>The borders of a nine-slice picture that keep their size when it is stretched.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>
/// How a picture is derived from its drawing: the palette row that "hue" stands for, the layers kept, a transform, and how
/// far out of focus it is, in interface units.
/// </summary>
public sealed record PictureRecipe(string File, string? Hue, IReadOnlyList<string> Layers, string? Transform, float Softness = 0);

/// <summary>One named image of the catalogue. Its size is in interface units; its index is its place in the catalogue.</summary>
public sealed record Picture(int Index, string Name, Vector2 Size, Slice Slice, PictureRecipe Recipe) : IImage;
