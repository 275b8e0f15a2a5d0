/*
 * Lists shots of boards built from short sketches, most of them filmed as strips of frames cropped
 * to the board. A shot's action drives a test game from the title to the moment of interest, and
 * its strip then sets the number of frames and the ticks between them. Motion covers the swaps of
 * e4 and e5, while Darts and NextBoardsChest set up scenes that need calls into the board itself.
 */
using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Shots;

/// <summary>Every kind on its showcase, and strips of every special and combination at work.</summary>
public sealed class BoardShots : IShotList
{
    private static readonly Rect BoardArea = new(new(0, 330), new(720, 1110));

    /// <summary>
    /// Rainbow must stay last: SkipLast(1) leaves it out of the coloured single shots, and the
    /// pairs below look for it in second place to choose the longer strip.
    /// </summary>
    private static readonly BlockType[] Specials = [BlockType.Butterfly, BlockType.LineX, BlockType.LineC, BlockType.Bomb, BlockType.Rainbow];

    /// <summary>
    /// Skip(i) pairs a special with itself and those after it, so five specials give 5+4+3+2+1 = 15
    /// pairs and no pair comes twice in reverse order.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. SketchFiles.Showcases.Select(name =>
            new Shot($"board-{name}", game => game.ToTitle().PlayLevel(TestGame.SketchLevel, SketchFiles.Showcase(name)).Seconds(2.5))),
        Motion("swap", "put Basic:R d5 e4 f5 / put Basic:B c5 e5 g5", 4),
        Motion("gather", "put Basic:R c5 d5 e4 f5 / put Basic:B b5 e5 g5", 6),
        Motion("fall", "put Basic:R d5 e4 f5 / put Basic:B c5 e5 g5 / put Empty d2-f2 / put Fixed b3 h3 / warp e9 a5", 5),
        .. Specials.SkipLast(1).Select(special => Motion($"{special}", $"put Basic:R d5 f5 / put {special}:R e4 / put Basic:B c5 e5 g5", 8)),
        Motion("Rainbow", "put Rainbow e4", 12),
        .. Specials.SelectMany((first, i) => Specials.Skip(i).Select(second =>
            Motion($"{first}-{second}", $"put {first}:R e4 / put {second}:B e5", second == BlockType.Rainbow ? 18 : 9))),
        new("motion-darts", game => Darts(game)) { Strip = new(16, 5, BoardArea) },
        new("motion-tower-flash", game => Darts(game).Until(() => game.Audio.CountOf("EFS_TowerAttack") == 1)) { Strip = new(12, 2, BoardArea) },
        new("motion-arrows", game => game.ToTitle().PlayLevel(TestGame.SketchLevel, SketchFiles.Showcase("flow")).Seconds(3).Board.ShowMovePath())
        {
            Strip = new(12, 5, BoardArea),
        },
        new("motion-chest", NextBoardsChest) { Strip = new(12, 5, BoardArea) },
    ];

    // The first board's last wall goes, and the next board slides in with a chest, which gives its shake as it comes.
    private static void NextBoardsChest(TestGame game)
    {
        // The wall is burst by hand after a second, which meets the first board's goal without a
        // move having to be found.
        game.ToTitle().PlaySketch($"mission Wall / mission Treasure / {TestGame.FullBoard} / put Wall e5 / board R / {TestGame.FullBoard} / put Treasure:3 d4")
            .Seconds(1)["e5"].Burst(BurstManager.Instance.GetBurstIndex());
        game.Seconds(.5);
    }

    // Two darts, a third of a second apart, on their way to an awoken tower of four.
    private static TestGame Darts(TestGame game)
    {
        game.ToTitle().PlaySketch($"mission Boss / mission Tower / {TestGame.FullBoard} / put Boss a1 / put Tower:4 e5").Seconds(2);
        // The cast and the null-forgiving mark rely on the sketch above having put a tower at e5.
        var tower = (P_Tower)game.Board.GetCheckPanel(PanelType.Tower, 0)!;
        tower.TowerActive();
        tower.TowerDamage(game["b9"], ColorType.R);
        // The .3 seconds run while this argument is worked out, so the first dart is already under
        // way when the second leaves i1.
        tower.TowerDamage(game.Seconds(.3)["i1"], ColorType.Y);
        return game;
    }

    /// <summary>
    /// Swaps e4 with e5 after two seconds on the full board. In "swap", red moves from e4 to e5 and
    /// joins d5 and f5 in a row of three, with blue at c5 and g5 to end the row there.
    /// </summary>
    private static Shot Motion(string name, string pieces, int everyTicks) => new($"motion-{name.ToLowerInvariant()}", game =>
        game.ToTitle().PlaySketch($"{TestGame.FullBoard} / {pieces}").Seconds(2).Swap("e4", "e5"))
    {
        Strip = new(12, everyTicks, BoardArea),
    };
}
