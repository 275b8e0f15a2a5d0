namespace Brisvane.Game.Services;

/// <summary>A cell of a tip's little board, counted from its middle; y grows upwards.</summary>
public readonly record struct TipCell(int X, int Y)
{
    public static implicit operator TipCell((int X, int Y) cell) => new(cell.X, cell.Y);
}

/// <summary>A move worth knowing: a block is swapped down into the middle of a little board, and something goes off.</summary>
/// <param name="Hue">The colour of the move. The rest of the board has the other five.</param>
/// <param name="Mover">The picture of the block that is swapped down.</param>
/// <param name="Clears">Which cells the move clears in the end.</param>
public sealed record PlayTip(int Title, int Text, string Hue, string Mover, Func<TipCell, bool> Clears)
{
    public static IReadOnlyList<PlayTip> All { get; } =
    [
        Shape(TextId.AdvertLineTitle, TextId.AdvertLine, "red", [(-1, 0), (1, 0), (2, 0)], "liney_red", cell => cell.X == 0),
        Shape(TextId.AdvertButterflyTitle, TextId.AdvertButterfly, "purple", [(1, 0), (0, -1), (1, -1)], "butterfly_purple", _ => false)
            with { Flyer = "butterfly_purple", Flights = [(-3, 2)] },
        Shape(TextId.AdvertBombTitle, TextId.AdvertBomb, "blue", [(1, 0), (2, 0), (0, -1), (0, -2)], "bomb_blue",
            cell => Math.Abs(cell.X) <= 2),
        Shape(TextId.AdvertCrossTitle, TextId.AdvertCross, "green", [(-1, 0), (1, 0), (0, -1), (0, -2)], "linec_green", OnDiagonal),
        Shape(TextId.AdvertRainbowTitle, TextId.AdvertRainbow, "yellow", [(-2, 0), (-1, 0), (1, 0), (2, 0)], "rainbow",
            cell => FillerOf(cell) == FillerOf((0, -1))),
        new(TextId.AdvertTwoLinesTitle, TextId.AdvertTwoLines, "orange", "liney_orange", OnAxis) { Partner = "linex_red", FromLevel = 5 },
        new(TextId.AdvertBombLineTitle, TextId.AdvertBombLine, "red", "bomb_red", cell => Math.Abs(cell.X) <= 1 || Math.Abs(cell.Y) <= 1)
            { Partner = "linex_blue", FromLevel = 8 },
        new(TextId.AdvertCrossLineTitle, TextId.AdvertCrossLine, "yellow", "linec_yellow", cell => OnAxis(cell) || OnDiagonal(cell))
            { Partner = "liney_green", FromLevel = 10 },
        new(TextId.AdvertTwoButterfliesTitle, TextId.AdvertTwoButterflies, "blue", "butterfly_blue", _ => false)
            { Partner = "butterfly_red", Flyer = "butterfly_blue", Flights = [(-3, 1), (3, 2), (2, -2)], FromLevel = 12 },
        new(TextId.AdvertButterflyBombTitle, TextId.AdvertButterflyBomb, "green", "butterfly_green", cell => cell is { X: >= 1, Y: <= 0 })
            { Partner = "bomb_orange", Flyer = "butterfly_green", Flights = [(3, -2)], FromLevel = 15 },
        new(TextId.AdvertTwoRainbowsTitle, TextId.AdvertTwoRainbows, "purple", "rainbow", _ => true)
            { Partner = "rainbow", FromLevel = 20 },
    ];

    /// <summary>Where the blocks lie that the mover matches.</summary>
    public IReadOnlyList<TipCell> Run { get; private init; } = [];

    /// <summary>The special that the match leaves.</summary>
    public string? Made { get; private init; }

    /// <summary>The special in the middle that the mover combines with.</summary>
    public string? Partner { get; private init; }

    public string? Flyer { get; private init; }

    public IReadOnlyList<TipCell> Flights { get; private init; } = [];

    /// <summary>Beginners are shown how to make specials before how to combine them.</summary>
    public int FromLevel { get; private init; } = 1;

    /// <summary>Which of the five other colours a cell has. No two neighbours are alike.</summary>
    public static int FillerOf(TipCell cell) => (cell.X + 2 * cell.Y + 10) % 5;

    private static PlayTip Shape(int title, int text, string hue, TipCell[] run, string made, Func<TipCell, bool> clears) =>
        new(title, text, hue, "block_" + hue, clears) { Run = run, Made = made };

    private static bool OnAxis(TipCell cell) => cell.X == 0 || cell.Y == 0;

    private static bool OnDiagonal(TipCell cell) => Math.Abs(cell.X) == Math.Abs(cell.Y);
}
