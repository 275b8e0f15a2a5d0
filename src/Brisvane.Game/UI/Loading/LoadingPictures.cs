/*
 * Draws the content of a loading picture onto the cover node that UILoading passes in. Build lays
 * down the backdrop and heading that the pictures share, then runs one content builder chosen by
 * type. Match and Combination return such builders, closed over their texts and picture names, and
 * both begin with AddSheet, while Logo is a builder itself. Shapes are written as rows of
 * characters, which Cells turns into positions.
 */
namespace Brisvane.Game.UI;

/// <summary>The loading pictures. Each is seen for a moment only, so it teaches one thing, and mostly without words.</summary>
internal static class LoadingPictures
{
    public const string Background = "bg_loading";

    /// <summary>
    /// The well and the pictures laid in it all take this height, so they move together. The arrow,
    /// the lower pictures and the text have fixed heights and would stay behind.
    /// </summary>
    private const float DiagramY = 175;

    public static void Build(Node root, LoadingType type)
    {
        root.AddChild(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Night });
        root.AddBackground(Background);
        root.AddChild(new SkyLanterns(count: 7));
        root.AddText(TextId.Loading, TextStyles.Light.Sized(38), 0, -540, 600);
        // An arm only picks a delegate, and its content is drawn by the call after the switch.
        // F_GameLogo has no arm of its own and falls through to Logo.
        Action<Node> content = type switch
        {
            LoadingType.F_Match_1 => Match(TextId.TipLine, "red", "liney_red", "####"),
            LoadingType.F_Match_2 => Match(TextId.TipButterfly, "purple", "butterfly_purple", "##", "##"),
            LoadingType.F_Match_3 => Match(TextId.TipBomb, "green", "bomb_green", "#..", "#..", "###"),
            LoadingType.F_Match_4 => Match(TextId.TipCross, "blue", "linec_blue", "###", ".#.", ".#."),
            LoadingType.F_Match_5 => Match(TextId.TipRainbow, "yellow", "rainbow", "#####"),
            LoadingType.F_Combine_1 => Combination(TextId.TipLineLine, "linex_red", "liney_blue",
                "..#..", "..#..", "#####", "..#..", "..#.."),
            LoadingType.F_Combine_2 => Combination(TextId.TipRainbowRainbow, "rainbow", "rainbow",
                "#####", "#####", "#####", "#####", "#####"),
            LoadingType.F_Add_1 => Combination(TextId.TipButterflyBomb, "butterfly_purple", "bomb_green",
                "..###", "..###", "..###", ".#...", "#...."),
            LoadingType.F_Add_2 => Combination(TextId.TipRainbowLine, "rainbow", "linex_orange",
                ".#.#.", "#####", ".#.#.", "#####", ".#.#."),
            _ => Logo,
        };
        content(root);
    }

    private static void Logo(Node root)
    {
        root.AddRays(0, -150, 760, Theme.Gold.Faded(.3f));
        root.AddPicture("logo", 0, 290);
        Fox.Create(root).Node.Y = -400;
    }

    private static Action<Node> Match(int text, string hue, string special, params string[] shape) => root =>
    {
        AddSheet(root, TextId.TipMatchTitle, text);
        // Keeps the shape inside the 540 by 284 well: three rows of 96 would need 288, while three
        // of 84 take 252. The widest single row, five cells of 96, takes 480.
        float cell = shape.Length > 2 ? 84 : 96;
        foreach (var (place, filled) in Cells(shape, cell))
        {
            if (filled)
                root.AddPicture("block_" + hue, place.X, DiagramY + place.Y, cell);
        }
        root.AddRays(0, -135, 360);
        root.AddPicture(special, 0, -135, 170).Node.Pulse(.05f, .6f);
    };

    /// <param name="blast">Which cells of a small board the pair clears.</param>
    private static Action<Node> Combination(int text, string first, string second, params string[] blast) => root =>
    {
        AddSheet(root, TextId.TipCombineTitle, text);
        root.AddPicture(first, -130, DiagramY, 160).Node.Pulse(.05f, .6f);
        root.AddPicture("glyph_plus", 0, DiagramY, 64);
        root.AddPicture(second, 130, DiagramY, 160).Node.Pulse(.05f, .6f);
        // Cells 42 apart with plates of 38 leave gaps of 4. Cells that are not hit are drawn too,
        // only faintly, so that the blast is seen against its board.
        foreach (var (place, hit) in Cells(blast, 42))
        {
            var tile = root.AddPlate("white_round", place.X, place.Y - 140, 38, 38);
            (tile.UnitScale, tile.Colour) = (.35f, hit ? Theme.Gold : Colour.Hex(0x8C8CF0, .25f));
            if (hit)
                tile.Node.AddPicture("icon_glint", size: 28);
        }
    };

    private static void AddSheet(Node root, int title, int text)
    {
        root.AddFrame(PopupFrame.UsualWidth, 880).WithTitle(title).Look = FrameLook.Dark;
        root.AddWell(0, DiagramY, 540, 284, dark: true);
        root.AddPicture("glyph_down", 0, 2, 56).Colour = Theme.Gold;
        root.AddText(text, TextStyles.BodyOnDark.Sized(32), 0, -318, 520, 110);
    }

    /// <summary>
    /// Yields unmarked cells as well, since Combination draws them and Match skips them itself. The
    /// vertical offset is negated because y grows upwards while the strings are read downwards, so
    /// the first string is the top row.
    /// </summary>
    private static IEnumerable<(Vector2 Place, bool Marked)> Cells(string[] rows, float size) =>
        rows.SelectMany((row, y) => row.Select((mark, x) =>
            (new Vector2(Kit.Spread(x, row.Length, size), -Kit.Spread(y, rows.Length, size)), mark == '#')));
}
