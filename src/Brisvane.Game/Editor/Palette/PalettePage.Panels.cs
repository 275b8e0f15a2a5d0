/*
 * Makes the palette's pages of ground panels and obstacles. Each page is a table of squares, and
 * small generators supply the variants of a panel by layer, colour, side or shape. Group folds
 * such a sequence into one square that opens, while Flat gives each variant a square of its own.
 * The pictures come from PanelManager.List_Panel, so that list must be filled before the pages are
 * made.
 */
using static Brisvane.Game.Boards.PanelType;

namespace Brisvane.Game.Editor;

public sealed partial record PalettePage
{
    /// <summary>
    /// Stays within three rows, since its note takes the place of the fourth.
    /// </summary>
    private static PalettePage Ground() => new("Tab_Ground", TextId.EditorTabGround,
    [
        [
            new CompPanel(Floor) { Hint = TextId.EditorHintFloor },
            Hole(kind: 0, P_Empty.OpenTint, TextId.EditorHoleOpen, TextId.EditorHintHoleOpen),
            Hole(kind: 1, P_Empty.ClosedTint, TextId.EditorHoleClosed, TextId.EditorHintHoleClosed),
            new CompPanel(NoMove), new CompPanel(Jam), new CompPanel(BearSpawn), new CompPanel(FoodEnd), Group(Stargate, Stargates()),
        ],
        [.. Flat(Layers(Wafer)), .. Flat(Layers(SteleCover)), Group(Stele, Steles())],
        [new CompPanel_Conveyerbelt { Hint = TextId.EditorHintBelt }, .. Flat(Warps(Warp_In)), .. Flat(Warps(Warp_Out))],
    ])
    {
        Note = TextId.EditorNoteGround,
    };

    // The third row's items have their boxes in the fourth.
    private static PalettePage Obstacles() => new("Tab_Obstacle", TextId.EditorTabObstacles,
    [
        [
            Layered(Bread), Group(Cracker, Crackers()), Layered(Chocolate), Layered(JamBottle), Layered(Wall),
            Layered(Cage), Layered(IceCage), Layered(BossCage), Layered(Cloud),
        ],
        [
            new CompPanel(Fixed), new CompPanel(ChocolateCreator, stack: 1), new CompPanel(Flowergarden, stack: 1),
            Layered(WitchCauldron), Layered(MailBox), Group(Glass, Glasses()),
            new CompPanel(Carpet, (int)CellDir.T, stack: 1) { Hint = TextId.EditorHintCarpet },
        ],
        [
            new CompPanel_Glass(BombBox, kind: 0, stack: 6) { Hint = TextId.EditorHintLarge },
            new CompPanel_Glass(Treasure, kind: 0, stack: 5) { Hint = TextId.EditorHintLarge },
            new CompPanel_Glass(Tower, kind: 1, stack: 10) { Hint = TextId.EditorHintLarge },
            new CompPanel_Glass(Boss, kind: 0, stack: 10) { Hint = TextId.EditorHintBoss },
            new CompPanel_Kind(PotionBox, kind: 1234, stack: 1, P_PotionBox.Potions) { Hint = TextId.EditorHintPotions },
        ],
    ]);

    /// <summary>
    /// N is left out for crackers and glasses. Stargates needs it, and so goes through ColorType
    /// itself.
    /// </summary>
    private static IEnumerable<ColorType> Colours => Enum.GetValues<ColorType>().Where(color => color != ColorType.N);

    /// <summary>
    /// Square drops the name when there is just one variant, so such a type appears as a plain item
    /// that does not open.
    /// </summary>
    private static PaletteSquare Group(PanelType type, IEnumerable<Comp> variants) => Square(PieceNames.Of(type), variants);

    private static PaletteSquare Layered(PanelType type) => Group(type, Layers(type));

    /// <summary>
    /// The cast runs PaletteSquare's implicit conversion, which wraps each item in a square without
    /// a group name.
    /// </summary>
    private static IEnumerable<PaletteSquare> Flat(IEnumerable<Comp> items) => items.Select(item => (PaletteSquare)item);

    /// <summary>
    /// The first index is a colour or a kind, the second a stage: Layers reads row 0, Coloured the
    /// hue's row and Steles the row of the shape.
    /// </summary>
    private static IReadOnlyList<string[]> Pictures(PanelType type) => PanelManager.List_Panel[type].List_InsideKind;

    /// <summary>
    /// A hue's number picks its row of pictures. Any other colour borrows row 0 and is marked as
    /// random, so its number is not used as an index.
    /// </summary>
    private static PieceLook Coloured(PanelType type, ColorType color, int stage, string badge = "") =>
        color.IsHue() ? new(Pictures(type)[(int)color][stage], badge) : new PieceLook(Pictures(type)[0][stage], badge).AsRandom();

    /// <summary>
    /// Both holes share one picture and differ by tint. The alpha is set to 1 so that the tint's
    /// own transparency does not carry over to the tile.
    /// </summary>
    private static CompPanel Hole(int kind, Colour tint, int detail, int hint) =>
        new(Empty, kind, look: new(Pictures(Empty)[0][0]) { Tint = tint with { A = 1 } }, detail: KX_Text.Get(detail)) { Hint = hint };

    /// <summary>
    /// One item per picture, with the stack one above the index: three pictures give stacks 1 to 3,
    /// and stack 2 shows picture 1 with the badge "2".
    /// </summary>
    private static IEnumerable<Comp> Layers(PanelType type) => Pictures(type)[0].Select((picture, i) =>
        new CompPanel(type, stack: i + 1, look: new(picture, (i + 1).ToText()), detail: EditorNames.Layers(i + 1)));

    /// <summary>
    /// CompPanel_Warp casts the side to CellDir for its rotation and name, so the numbers of
    /// WarpDir must match those of CellDir.
    /// </summary>
    private static IEnumerable<Comp> Warps(PanelType type) =>
        Enum.GetValues<WarpDir>().Select(side => new CompPanel_Warp(type, side) { Hint = TextId.EditorHintWarp });

    /// <summary>
    /// Runs through all colours of one stack before the next stack. The number of stacks is taken
    /// from row 0, so every hue's row needs as many pictures; stack 2 reads stage 1.
    /// </summary>
    private static IEnumerable<Comp> Crackers() =>
        from stack in Enumerable.Range(1, Pictures(Cracker)[0].Length)
        from color in Colours
        select new CompPanel(Cracker, (int)color, stack, Coloured(Cracker, color, stack - 1, stack.ToText()),
            $"{EditorNames.Of(color)}, {EditorNames.Layers(stack)}");

    /// <summary>
    /// The stack starts at 9 and can be typed over, but the look is made here from stage 1, so each
    /// row used needs at least two pictures.
    /// </summary>
    private static IEnumerable<Comp> Glasses() => Colours.Select(color =>
        new CompPanel_Glass(Glass, (int)color, stack: 9, Coloured(Glass, color, stage: 1), EditorNames.Of(color))
        {
            Hint = TextId.EditorHintGlass,
        });

    // A gate's RD takes any colour, and its N is the random one.
    private static IEnumerable<Comp> Stargates() => Enum.GetValues<ColorType>().Select(color => color == ColorType.RD
        ? new CompPanel(Stargate, (int)color, detail: KX_Text.Get(TextId.EditorAnyColour))
        : new CompPanel(Stargate, (int)color, 0, Coloured(Stargate, color, 0), EditorNames.Of(color.IsHue() ? color : ColorType.RD)));

    /// <summary>
    /// The kind is the shape's place in LargeShapes.Steles, and it also indexes the pictures and
    /// the pose. Reordering that list alone would pair shapes with the wrong pictures.
    /// </summary>
    private static IEnumerable<Comp> Steles() => LargeShapes.Steles.Select((shape, kind) =>
    {
        // Columns come first, so a shape two wide and one high reads "2×1". The text serves as
        // both badge and detail.
        string size = $"{shape.Span().Columns.ToText()}×{shape.Span().Rows.ToText()}";
        return new CompPanel(Stele, kind, 1, new(Pictures(Stele)[kind][0], size, P_Stele.PoseOf(kind).Rotation), size)
        {
            Hint = TextId.EditorHintStele,
        };
    });
}
