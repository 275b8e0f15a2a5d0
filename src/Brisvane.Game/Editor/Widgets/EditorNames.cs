namespace Brisvane.Game.Editor;

/// <summary>What the editor calls the variants of a piece.</summary>
public static class EditorNames
{
    public static string Of(ColorType color) => KX_Text.Get(TextId.EditorRed + (int)color);

    /// <summary>One of the four sides.</summary>
    public static string Of(CellDir side) => KX_Text.Get(TextId.EditorTop + (side - CellDir.T));

    public static string Layers(int count) => KX_Text.Get(count == 1 ? TextId.EditorOneLayer : TextId.EditorLayers, count.ToText());

    /// <summary>A kind's name, followed by what sets the variant apart if anything does.</summary>
    public static string Variant(int name, string? detail) =>
        detail == null ? KX_Text.Get(name) : KX_Text.Get(TextId.EditorVariant, KX_Text.Get(name), detail);
}
