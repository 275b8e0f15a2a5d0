namespace Brisvane.Game.UI;

/// <summary>The colours that the kit's pictures come in.</summary>
public enum Hue
{
    Green,
    Orange,
    Blue,
    Berry,
    Purple,
    Red,
    Teal,
    Indigo,
    Grey,
}

/// <summary>The interface's colours, as in the art's palette.</summary>
public static class Theme
{
    public static Colour Night => Colour.Hex(0x170E3A);

    public static Colour Dim => Colour.Hex(0x100830, .74f);

    /// <summary>Writing on parchment.</summary>
    public static Colour Ink => Colour.Hex(0x7E4020);

    public static Colour FadedInk => Colour.Hex(0x8A5230);

    public static Colour Wood => Colour.Hex(0x47200F);

    public static Colour Cream => Colour.Hex(0xFFF2D6);

    public static Colour Gold => Colour.Hex(0xFFCB3D);

    public static Colour Berry => Colour.Hex(0xDE2F68);

    public static Colour Link => Colour.Hex(0x0872D2);

    /// <summary>The outline of letters on a surface of this colour.</summary>
    public static Colour Outline(this Hue hue) => Colour.Hex(hue switch
    {
        Hue.Green => 0x0F5A24,
        Hue.Orange => 0x862E06,
        Hue.Blue => 0x0A3C8C,
        Hue.Berry => 0x5A0C36,
        Hue.Purple => 0x4A1480,
        Hue.Red => 0x7C0A2E,
        Hue.Teal => 0x08434F,
        Hue.Indigo => 0x170E3A,
        _ => 0x332E58,
    });

    /// <summary>The name of a picture's variant in this colour, such as "button_green".</summary>
    public static string Picture(this Hue hue, string drawing) => $"{drawing}_{hue.ToString().ToLowerInvariant()}";
}
