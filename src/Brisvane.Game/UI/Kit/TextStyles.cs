namespace Brisvane.Game.UI;

/// <summary>The looks of text. Take one as it is, or <see cref="Sized"/>.</summary>
public static class TextStyles
{
    /// <summary>Sentences on parchment.</summary>
    public static readonly TextStyle Body = new() { Size = 30, Fill = Theme.Ink };

    public static readonly TextStyle Heading = Body.Sized(36);

    /// <summary>Small print on parchment.</summary>
    public static readonly TextStyle Note = new() { Size = 23, Fill = Theme.FadedInk };

    /// <summary>Sentences on a dark frame or a dark well.</summary>
    public static readonly TextStyle BodyOnDark = Body with { Fill = Theme.Cream };

    /// <summary>Numbers over icons.</summary>
    public static readonly TextStyle Count = Outlined(Theme.Wood, 32) with { OutlineWidth = .22f };

    /// <summary>Anything over scenery or the dark background.</summary>
    public static readonly TextStyle Light = Outlined(Theme.Night, 32);

    public static readonly TextStyle Title = On(Hue.Berry, 56);

    /// <summary>Prizes and cheers.</summary>
    public static readonly TextStyle Golden =
        Outlined(Colour.Hex(0x7A3F0C), 56) with { Fill = Colour.Hex(0xFFF6B0), FillBottom = Theme.Gold };

    /// <summary>Prizes on parchment, where gold needs a darker edge.</summary>
    public static readonly TextStyle Prize = Golden with { Outline = Theme.Wood, OutlineWidth = .24f };

    /// <summary>Lettering on a button, bar or ribbon of a colour.</summary>
    public static TextStyle On(Hue surface, float size) => Outlined(surface.Outline(), size);

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    private static TextStyle Outlined(Colour outline, float size) => new() { Size = size, FillBottom = Theme.Cream, Outline = outline };
}
