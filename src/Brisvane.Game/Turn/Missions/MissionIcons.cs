/*
 * Maps a mission type, and optionally the variant of the collected piece, to a picture name. Fixed
 * names are returned directly, while coloured pieces go through OfBlock or OfSpecial to the
 * block's own data. The arms are tried in order, so the column case must stay above the plain
 * Line: variant 12 gives LineY in colour 2, variant 2 gives LineX in the same colour. A type
 * without an arm throws, so a new mission needs one here.
 */
using static Brisvane.Game.Turn.MissionType;

namespace Brisvane.Game.Turn;

/// <summary>The picture that stands for a mission, on its counter and in flight.</summary>
public static class MissionIcons
{
    /// <summary>Added to a line's colour when it was a column.</summary>
    public const int ColumnVariant = 10;

    /// <param name="variant">The colour or the shape of the piece that was collected; −1 for the plain icon.</param>
    public static string Picture(MissionType type, int variant = -1) => type switch
    {
        <= Orange => OfBlock(BlockType.Basic, (int)type),
        Butterfly => OfSpecial(BlockType.Butterfly, variant, ColorType.P),
        Line when variant >= ColumnVariant => OfSpecial(BlockType.LineY, variant - ColumnVariant, ColorType.R),
        Line => OfSpecial(BlockType.LineX, variant, ColorType.R),
        Cross => OfSpecial(BlockType.LineC, variant, ColorType.O),
        Bomb => OfSpecial(BlockType.Bomb, variant, ColorType.B),
        Rainbow => "rainbow",
        Chameleon => OfBlock(BlockType.Chameleon, variant < 0 ? (int)ColorType.G : variant),
        TimeBomb => "icon_clock",
        Bear => OfBlock(BlockType.Bear, variant < 0 ? (int)ColorType.O : variant),
        Donut => "donut",
        Spiral => "spiral",
        FCBox => "firecracker_box",
        Mystery => OfBlock(BlockType.Mystery, variant < 0 ? (int)ColorType.P : variant),
        Mushroom => "mushroom_2",
        Ring => "ring_1",
        Mail => "mail",
        >= Food_1 and <= Food_4 => OfBlock(BlockType.Food, type - Food_1),
        Bread => "bread_3",
        Cracker => "cracker_orange_1",
        Cage => "cage_2",
        IceCage => "icecage_2",
        BombBox => "bombbox_3",
        PotionBox => "potion_purple",
        Carpet => "carpet_roll",
        Glass => "glass_blue_2",
        Wafer => "wafer_2",
        Jam => "jam",
        Chocolate => "chocolate_2",
        Stele => PanelManager.List_Panel[PanelType.Stele].List_InsideKind[variant < 0 ? ^1 : variant][0],
        Cauldron => "cauldron_brew",
        Wall => "wall_4",
        Treasure => "chest",
        Boss => "boss",
        Tower => "tower_5",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The number is cast unchecked, so it must be one that PictureOf accepts. For food it is the
    /// distance from Food_1, so Food_3 asks for 2.
    /// </summary>
    private static string OfBlock(BlockType type, int color) => BlockManager.List_Block[type].PictureOf((ColorType)color);

    /// <summary>
    /// Colour N is tested first and shows the booster form with colour 0. Otherwise a negative
    /// variant falls back to the plain colour, and any other is used as the colour itself.
    /// </summary>
    private static string OfSpecial(BlockType type, int variant, ColorType plain) => (ColorType)variant == ColorType.N
        ? OfBlock(type.AsBooster(), 0)
        : OfBlock(type, variant < 0 ? (int)plain : variant);
}
