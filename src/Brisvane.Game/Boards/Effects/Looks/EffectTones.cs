/*
 * Holds the palettes from which the effect templates colour their pieces, one array to a material
 * or mood. The arrays are shared and can be written to, so users must only read them. Some are
 * also read by place, which makes their order and length matter as well as their tones.
 */
namespace Brisvane.Game.Boards;

/// <summary>The colours of the stuff that flies about, after the drawings that it breaks off from.</summary>
internal static class EffectTones
{
    public static readonly Colour[] White = [Colour.White];
    /// <summary>
    /// Not the block colours of EffectManager: the red here is 255, 88, 104 and m_RED is 253, 98,
    /// 101. A lightning bolt picks one of these for its whole strike.
    /// </summary>
    public static readonly Colour[] Rainbow = Of(0xFF5868, 0xFFE038, 0x6CF03C, 0x28C8FF, 0xF678F2, 0xFF9C09);
    public static readonly Colour[] Pastels = Of(0xFFC8C4, 0xFFFBB8, 0xDCFFA8, 0xB8F6FF, 0xFFD2FF);
    public static readonly Colour[] Starlight = Of(0xFFFFFF, 0xFFF6B0);
    /// <summary>
    /// The second tone is the tail of the flying rainbow burst, so keep at least two.
    /// </summary>
    public static readonly Colour[] Gold = Of(0xFFCB3D, 0xFFDE6A);
    public static readonly Colour[] Fire = Of(0xFF9C20, 0xFFB830, 0xFF7420);
    public static readonly Colour[] Soot = Of(0xB0A0DC, 0xD0C4EC, 0x9888CC);
    /// <summary>
    /// One dark tone, laid behind the double rainbow's halo to set it off.
    /// </summary>
    public static readonly Colour[] Night = Of(0x100830);
    /// <summary>
    /// The pocket's tail uses the second tone.
    /// </summary>
    public static readonly Colour[] Magic = Of(0xB8A0F8, 0xE0A8FF, 0x9C7CF0);
    public static readonly Colour[] Mist = Of(0xFFFFFF, 0xE4E0FF);
    public static readonly Colour[] Flour = Of(0xFFF2D6);
    public static readonly Colour[] Crumb = Of(0xFFF0C8, 0xFFDC9C);
    public static readonly Colour[] Crust = Of(0xF8B858, 0xE89C44, 0xFFD890);
    public static readonly Colour[] Rye = Of(0xC87C40, 0xA85C2C, 0xE8A458);
    public static readonly Colour[] Cocoa = Of(0x9C5C34, 0x844828, 0xB4764C);
    /// <summary>
    /// The flying jam's tail uses the first tone.
    /// </summary>
    public static readonly Colour[] Jam = Of(0xF03C78, 0xD02860);
    public static readonly Colour[] Wood = Of(0xE8A05C, 0xCC8044);
    public static readonly Colour[] Silver = Of(0xF0F0FF, 0xC8C4EC);
    public static readonly Colour[] Ice = Of(0xFFFFFF, 0xC4EEFF, 0x94D4FF);
    public static readonly Colour[] Stone = Of(0xE8D4E8, 0xC8B4D8, 0xB0A0CC);
    public static readonly Colour[] Earth = Of(0x9C7058, 0x805844);
    public static readonly Colour[] Grass = Of(0x58BC6C, 0x8CDC78, 0x389C64);
    public static readonly Colour[] Teal = Of(0x3CDCC8, 0x8CF5DC);
    public static readonly Colour[] Cloth = Of(0xE03C5C, 0xFFCB3D, 0x22BDB0);
    public static readonly Colour[] Paper = Of(0xFFFFFF, 0xFFF2D6);
    public static readonly Colour[] Post = Of(0x6CA8F0, 0x8CC4FF);

    /// <summary>
    /// Each number is written as 0xRRGGBB: 0xFFCB3D is red 255, green 203, blue 61.
    /// </summary>
    private static Colour[] Of(params uint[] tones) => [.. tones.Select(tone => Colour.Hex(tone))];
}
