namespace Brisvane.Game.Boards;

/// <summary>The numbers that some pieces wear.</summary>
public static class BoardText
{
    public static readonly TextStyle Outlined =
        new() { Size = 44, FillBottom = Colour.Hex(0xFFF2D6), Outline = Colour.Hex(0x47200F), OutlineWidth = .22f };

    /// <summary>A label whose position and size are in the units of a drawing.</summary>
    public static Label Add(Node parent, TextStyle style, float x = 0, float y = 0)
    {
        var label = parent.AddChild(new Label("", style), x * PieceSprite.ArtScale, y * PieceSprite.ArtScale);
        label.Node.SetScale(PieceSprite.ArtScale);
        return label;
    }
}
