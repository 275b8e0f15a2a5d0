/*
 * Sets off special blocks, alone and in pairs, and checks which cells they hit, what they cost and
 * what is left. Most area checks build the board from HitRecorder, whose wafers start with three
 * layers, and read it back through Hits: three layers left give a dot, two an o, and fewer a
 * digit. A special is fired by two presses on its cell or by a swap with its partner, and Settle
 * lets the effects finish before anything is read. Where a test needs a target to vanish, it
 * bursts a cell itself with an index from BurstManager.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Tests.Game.Turn;

public class SpecialTests
{
    // Indestructible blocks cannot cascade, and the wafers under them record exactly which cells were hit.
    private const string HitRecorder = $"{TestGame.FullBoard} / put Pocket a1-i9 / put NoMove a1-i9 / put Wafer:3 a1-i9";

    /// <summary>
    /// An area is nine rows from the top, so e5 is the middle character of the fifth. Booster_Bomb
    /// covers c3 to g7, 25 cells; Firecracker:R reaches two cells along its row and column, and
    /// Firecracker:Y two along the diagonals.
    /// </summary>
    [Theory]
    [InlineData("Booster_LineX", "........./........./........./........./ooooooooo/........./........./........./.........")]
    [InlineData("Booster_Cross", "o.......o/.o.....o./..o...o../...o.o.../....o..../...o.o.../..o...o../.o.....o./o.......o")]
    [InlineData("Booster_Bomb", "........./........./..ooooo../..ooooo../..ooooo../..ooooo../..ooooo../........./.........")]
    [InlineData("Firecracker:R", "........./........./....o..../....o..../..ooooo../....o..../....o..../........./.........")]
    [InlineData("Firecracker:Y", "........./........./..o...o../...o.o.../....o..../...o.o.../..o...o../........./.........")]
    public void A_double_press_fires_a_special_over_its_area(string special, string area)
    {
        using var game = TestGame.OnBoard($"{HitRecorder} / put {special} e5");
        game.TapCell("e5").TapCell("e5").Settle();

        Assert.Equal(area, Hits(game));
        // Names that begin with B are the boosters, which are free; a firecracker spends one of
        // the 30 moves.
        Assert.Equal(special.StartsWith('B') ? 30 : 29, game.Missions.m_MoveCount);
    }

    [Theory]
    [InlineData("Firecracker:R", 29)]
    [InlineData("Booster_Bomb", 30)]
    public void A_double_press_on_a_caged_special_breaks_a_layer_of_its_cage(string special, int moves)
    {
        // The special is put before its cage, on the same cell. The presses take the cage from two
        // layers to one, and the firecracker is charged its move although it stays caged.
        using var game = TestGame.OnBoard($"..... / ..... / ..... / put {special} c3 / put Cage:2 c3");
        game.TapCell("c3").TapCell("c3").Settle();

        Assert.Equal(("Cage:1", moves), (game["c3"].TopPanel is { } cage ? $"{cage.m_Type}:{cage.m_Stack}" : "", game.Missions.m_MoveCount));
    }

    /// <summary>
    /// The areas are centred on e5, where the dragged block ends, and not on e4. LineY with Bomb,
    /// for example, sweeps columns d to f and rows 4 to 6. An o means exactly one hit, so a cell
    /// where two arms cross would read 2 if both struck it.
    /// </summary>
    [Theory]
    [InlineData("LineX", "LineY", "....o..../....o..../....o..../....o..../ooooooooo/....o..../....o..../....o..../....o....")]
    [InlineData("LineC", "LineX", "o...o...o/.o..o..o./..o.o.o../...ooo.../ooooooooo/...ooo.../..o.o.o../.o..o..o./o...o...o")]
    [InlineData("LineY", "Bomb", "...ooo.../...ooo.../...ooo.../ooooooooo/ooooooooo/ooooooooo/...ooo.../...ooo.../...ooo...")]
    [InlineData("Bomb", "LineC", "oo.ooo.oo/ooooooooo/.ooooooo./ooooooooo/ooooooooo/ooooooooo/.ooooooo./ooooooooo/oo.ooo.oo")]
    [InlineData("Bomb", "Bomb", "ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo")]
    [InlineData("Rainbow", "Rainbow", "ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo/ooooooooo")]
    public void Two_specials_combine_where_the_swap_ended_and_hit_each_cell_once(string dragged, string other, string area)
    {
        using var game = TestGame.OnBoard($"{HitRecorder} / put {dragged} e4 / put {other} e5");
        game.Swap("e4", "e5").Settle();

        Assert.Equal(area, Hits(game));
        Assert.Empty(game.Specials);
    }

    // The sounds of the pieces in the first 1.5 s, among blocks that nothing can burst: a combination plays only what its own
    // actions play, and a relic that comes free is heard only through its last cover.
    [Theory]
    [InlineData("put LineX e4 / put LineY e5", "EFS_LineX EFS_LineY")]
    [InlineData("put LineY e4 / put Bomb e5", "")]
    [InlineData("put Bomb e4 / put LineC e5", "")]
    [InlineData("put Bomb e4 / put Bomb e5", "EFS_BombBigBurst")]
    [InlineData("put Rainbow e4 / put Rainbow e5", "EFS_RainbowX2")]
    [InlineData("put Stele:1x2 a1 / put SteleCover a1 a2 / mission Stele 1", "EFS_SteleCover")]
    public void A_combination_or_a_relic_sounds_only_as_its_pieces_do(string pieces, string heard)
    {
        using var game = TestGame.OnBoard($"{TestGame.FullBoard} / put Pocket a1-i9 / put NoMove a1-i9 / {pieces}");
        // Building the board may already have played sounds, so only the clips added after this
        // count are compared.
        int before = game.Audio.Effects.Count;
        if (pieces.Contains("Stele", StringComparison.Ordinal))
        {
            // Both covers are burst by hand under one index, because the relic lies beneath the
            // two cells and comes free only when both are open.
            int index = BurstManager.Instance.GetBurstIndex();
            game["a1"].Burst(index);
            game["a2"].Burst(index);
        }
        else
        {
            game.Swap("e4", "e5");
        }
        game.Seconds(1.5);

        // Only clips from the block and panel folders count. Distinct keeps the first playing of
        // each, so the expected names stand in the order in which they were first heard.
        var pieceSounds = game.Audio.Effects.Skip(before).Where(clip =>
            clip.StartsWith("Sound/EFS_Block/", StringComparison.Ordinal) || clip.StartsWith("Sound/EFS_Panel/", StringComparison.Ordinal));
        Assert.Equal(heard, string.Join(' ', pieceSounds.Select(Path.GetFileNameWithoutExtension).Distinct()));
        // Says something only in the relic case, where the Stele must have left a1; the other
        // boards never have one there.
        Assert.Null(game["a1"].GetPanel(PanelType.Stele));
    }

    [Fact]
    public void A_spiral_stops_a_line()
    {
        using var game = TestGame.OnBoard($"{HitRecorder} / put Booster_LineX e5 / put Spiral g5");
        game.TapCell("e5").TapCell("e5").Settle();
        // The line starts at e5 and runs left to the edge, but on the right it ends at g5: the
        // cell of the spiral is hit, h5 and i9's column neighbour i5 are not.
        Assert.Equal("ooooooo..", Hits(game).Split('/')[4]);
    }

    [Theory]
    [InlineData("Basic:R", 0)]
    [InlineData("LineX:R", 2)]
    public void A_rainbow_takes_its_partners_colour_and_passes_on_its_kind(string partner, int lines)
    {
        // Red lies on a2 and i9 besides the partner. With a plain partner these just burst. With a
        // line they become lines as well, so the mission counts three, the two and the partner
        // itself, and falls from 9 to 6.
        using var game = TestGame.OnBoard(
            $"mission Line 9 / {HitRecorder} / put Basic:R a2 i9 / put Basic:G i2 a8 / put Rainbow e4 / put {partner} e5");
        game.Swap("e4", "e5").Settle();

        Assert.DoesNotContain(game.Blocks, block => block.m_Color == ColorType.R);
        Assert.Equal(lines == 0 ? 9 : 9 - lines - 1, game.Missions.MissionGetCnt(MissionType.Line));
        // The greens are checked only for the plain partner. With lines they are in the way: a2
        // shares its row with i2 and its column with a8.
        Assert.True(lines > 0 || game.Blocks.Count(block => block.m_Color == ColorType.G) == 2);
    }

    [Theory]
    [InlineData("Butterfly", 0)]
    [InlineData("LineX", 1)]
    public void Butterflies_spread_over_what_the_mission_needs_and_carry_a_partner_there(string partner, int left)
    {
        // Two butterflies together reach all three donuts. One that carries a LineX lands on a
        // single donut and sweeps its row: from a1 or i1 that takes both and leaves one, from a9
        // it leaves two.
        using var game = TestGame.OnBoard($"mission Donut 9 / {HitRecorder} / put Donut a1 i1 a9 / put Butterfly e4 / put {partner} e5");
        game.Swap("e4", "e5").Settle();

        int donuts = game.Blocks.Count(block => block is B_Donut);
        Assert.InRange(donuts, left, 2 * left);
        // A full row of hits appears only when the butterfly carried the line, which shows that
        // the line went off at the target.
        Assert.Equal(left == 1, Hits(game).Contains("ooooooooo", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Butterfly")]
    [InlineData("LineX")]
    public void A_combination_that_sets_off_a_crate_keeps_both_its_blocks_out_of_the_blast(string special)
    {
        using var game = TestGame.OnBoard($"{TestGame.FullBoard} / put BombBox:1 c3 / put {special} e4 e5");
        game.Swap("e4", "e5").Settle();

        // The log is read as well as the board, so an error that is written and not thrown fails
        // the test too.
        Assert.Empty(game.Log.Errors);
        Assert.Null(game["c3"].GetPanel(PanelType.BombBox));
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    [Fact]
    public void A_butterfly_whose_last_target_vanishes_bursts_harmlessly()
    {
        using var game = TestGame.OnBoard(
            $"{TestGame.FullBoard} / put Pocket a1-i9 / put NoMove a1-i9 / put Booster_Rocket e5 / put Donut a1");
        // Five frames are enough to send the butterfly off but not to let it land. The donut is
        // its only target, and bursting a1 then takes that away in mid flight.
        game.TapCell("e5").TapCell("e5").Tick(5);
        game["a1"].Burst(BurstManager.Instance.GetBurstIndex());
        game.Settle();

        // The keep count must be back at zero, or the flight would still be holding something
        // after it ended. Butterfly nodes may remain under the board as long as none is visible.
        Assert.Equal(0, S_Match.m_Keep);
        Assert.DoesNotContain(game.Board.Node.FindAll<B_Butterfly>(), butterfly => butterfly.IsVisible);
    }

    [Fact]
    public void A_butterfly_given_a_new_target_in_its_loop_flies_to_it_as_one_that_had_it_from_the_start()
    {
        // Both donuts lie up and to the left, so the loop is the same whichever the butterfly set out for.
        int FramesToHit(string first)
        {
            using var game = TestGame.OnBoard($"mission Donut 9 / {HitRecorder} / put Booster_Rocket e5 / put Donut {first}");
            // Both runs spend the same five frames before the count starts, so equal counts mean
            // that b1 is hit on the same frame after the launch.
            game.TapCell("e5").TapCell("e5").Tick(5);
            if (first != "b1")
            {
                // The old donut is burst before the new one is created, so for a moment the
                // butterfly has no target and must pick b1 when it looks again.
                game[first].Burst(BurstManager.Instance.GetBurstIndex());
                game["b1"].CreateBlock(BlockType.Donut, ColorType.N);
            }
            int frames = 0;
            // The limit of 600 frames ends the loop if the donut is never reached.
            for (; game["b1"].Holds(BlockType.Donut) && frames < 600; frames++)
                game.Tick();
            return frames;
        }

        Assert.Equal(FramesToHit("b1"), FramesToHit("a1"));
    }

    [Fact]
    public void A_pocket_makes_three_copies_of_its_partner()
    {
        using var game = TestGame.OnBoard($"{TestGame.FullBoard} / put Pocket e4 / put Food:R e5 / mission Food_1 1");
        game.Swap("e4", "e5").Settle();

        // Three is the total of Food blocks on the board, so the partner does not remain as a
        // fourth beside its copies. The mission still asks for one: being copied does not count as
        // being collected.
        Assert.Equal(3, game.Board.GetCheckBlockCount(BlockType.Food));
        Assert.Equal(1, game.Missions.MissionGetCnt(MissionType.Food_1));
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    /// <summary>An o for each cell that was hit once, and the number for any that was hit more often.</summary>
    private static string Hits(TestGame game) => string.Join('/', game.Board.List_Cell.Chunk(9).Select(row =>
        string.Concat(row.Select(cell => ".o23"[3 - (cell.GetPanel(PanelType.Wafer)?.m_Stack ?? 0)]))));
}
