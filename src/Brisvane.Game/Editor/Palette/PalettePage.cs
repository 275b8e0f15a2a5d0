/*
 * Describes what the palette offers, as pages made of rows of squares, which CompManager turns
 * into nodes. All creates the pages with new items on each call, in the order of the tabs. Row
 * gives each block type one square, and Square decides from the number of variants whether that
 * square opens as a group.
 */
using static Brisvane.Game.Boards.BlockType;

namespace Brisvane.Game.Editor;

/// <summary>One square of a page: an item, or a group that opens on several.</summary>
public sealed record PaletteSquare(IReadOnlyList<Comp> Items, PieceName? Group = null)
{
    public static implicit operator PaletteSquare(Comp item) => new([item]);
}

/// <summary>What one tab of the palette offers, row by row.</summary>
public sealed partial record PalettePage(string TabName, int Title, PaletteSquare[][] Rows)
{
    /// <summary>
    /// Serves as the page's name and as the key by which SetCompContent knows to show the arrows,
    /// so both must use this constant.
    /// </summary>
    public const string MoveDirTab = "Tab_MoveDir";

    /// <summary>A text in place of the last row.</summary>
    public int Note { get; init; } = KX_Text.NoText;

    /// <summary>
    /// CompManager turns on the first tab at the start, so the page listed first is the one that
    /// opens.
    /// </summary>
    public static IReadOnlyList<PalettePage> All() => [Blocks(), Ground(), Obstacles(), Flow(), Marks()];

    private static PalettePage Blocks() => new("Tab_Block", TextId.EditorTabBlocks,
    [
        [.. BlockKind.Variants(Basic).Select(kind => (PaletteSquare)new CompBlock(kind))],
        Row(Butterfly, LineX, LineY, LineC, Bomb, Rainbow, Firecracker, FirecrackerBox, Pocket),
        Row(Chameleon, TimeBomb, Bear, Mystery, BossAttack, Food, Mushroom, Ring, PacMan),
        Row(Donut, Spiral, Mail, Booster_Rocket, Booster_LineX, Booster_LineY, Booster_Cross, Booster_Bomb),
    ]);

    /// <summary>
    /// Chunk cuts the directions into rows of nine, so ten would make a row of nine and a row of
    /// one. The note needs the fourth row, which leaves room for 27.
    /// </summary>
    private static PalettePage Flow() =>
        new(MoveDirTab, TextId.EditorTabFlow,
            [.. Enum.GetValues<MoveDir>().Select(dir => (PaletteSquare)new CompDir(dir)).Chunk(PaletteTile.Columns)])
        {
            Note = TextId.EditorNoteFlow,
        };

    private static PalettePage Marks() => new("Tab_Etc", TextId.EditorTabMarks,
    [
        [
            new CompEtc(EtcType.Focus_Start, TextId.EditorFocus, TextId.EditorHintFocus),
            new CompEtc(EtcType.Focus_Swap, TextId.EditorSwap, TextId.EditorHintSwap),
        ],
    ])
    {
        Note = TextId.EditorNoteMarks,
    };

    private static PaletteSquare[] Row(params BlockType[] types) =>
        [.. types.Select(type => Square(PieceNames.Of(type), BlockKind.Variants(type).Select(kind => new CompBlock(kind))))];

    private static PaletteSquare Square(PieceName name, IEnumerable<Comp> variants)
    {
        // Copied to a list so that the query runs once; a second run would create other Comp
        // objects.
        List<Comp> items = [.. variants];
        // A single variant leaves Group null, and Fill then takes Items[0], so the sequence must
        // yield at least one item.
        return new(items, items.Count > 1 ? name : null);
    }
}
