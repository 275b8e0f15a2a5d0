/*
 * Plays small boards written as text and checks what a turn makes of them: matches, swaps that
 * fail, hints, shuffles and guided swaps. Rows are written from the top and split by slashes, with
 * options such as put, mission and swap between the same slashes, so c2 is the third cell of the
 * second row. TestGame.OnBoard builds the game, chained calls press, drag and let time pass, and
 * the checks then read blocks, missions and managers. The managers are reached through static
 * instances, so each game is disposed before another is made.
 */
using Brisvane.Workshop.Sketches;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Tests.Game.Turn;

public class MatchTests
{
    /// <summary>
    /// The swap completes the shape in each row. In the first, the R of c2 rises into RRBRR and
    /// makes five in line, a Rainbow, which has no colour of its own and so expects N. Four across
    /// give LineY, four down LineX. Three across and three down give a Bomb when they meet at a
    /// corner (a3) and a LineC when the column hangs from the middle of the row (b2). Two by two
    /// gives a Butterfly.
    /// </summary>
    [Theory]
    [InlineData("RRBRR / GYRYG", "c2", "c1", BlockType.Rainbow)]
    [InlineData("RRBRG / GYRYB", "c2", "c1", BlockType.LineY)]
    [InlineData("RG / RY / BR / RG", "b3", "a3", BlockType.LineX)]
    [InlineData("RGY / RBG / YRR / RGB", "a4", "a3", BlockType.Bomb)]
    [InlineData("GRY / RBR / YRG / BRY", "b1", "b2", BlockType.LineC)]
    [InlineData("RRG / RBR", "c2", "b2", BlockType.Butterfly)]
    public void A_shape_leaves_its_special_where_the_swap_ended(string board, string from, string to, BlockType special)
    {
        using var game = TestGame.OnBoard(board);
        game.Swap(from, to).Until(() => game.Specials.Any());

        var made = Assert.Single(game.Specials);
        Assert.Equal(
            (special, game[to], special == BlockType.Rainbow ? ColorType.N : ColorType.R),
            (made.m_Type, made.m_Cell, made.m_Color));
    }

    // Two marked cells at once, on a still board that has no yellow but these: the runs of the frame are walked once, and the
    // later passes take them less what an earlier shape took, while a cage that breaks lets its block join the run when it goes.
    [Theory]
    [InlineData("a5 b5 c5 d5 b3 c3 d3 b4", "b3 c5", "", 0, "Bomb")]
    [InlineData("a1 b1 c1 b2 b3", "a1 b3", "Cage:1 b1", 0, "")]
    [InlineData("a5 b5 c5 d5 b3 c3 d3 b4", "b3 c5", "Cage:2 b5", 1, "Bomb")]
    public void The_runs_of_a_frame_are_shared_by_its_passes(string yellow, string marked, string cage, int left, string specials)
    {
        // In the first case b3 is the corner of b3 c3 d3 and b3 b4 b5, which become the Bomb. Row
        // 5 loses b5 to it but still bursts as a5 c5 d5, and leaves no second special although it
        // began as four. In the last case the cage on b5 has two layers, so one yellow block
        // outlives the match.
        var still = string.Join(" / ", Enumerable.Repeat("ooooo", 5));
        using var game = TestGame.OnBoard($"colours RGBP / ..... / ..... / ..... / ..... / ..... / flow / {still}"
            + (cage == "" ? "" : $" / put {cage}"));
        foreach (var cell in yellow.Split(' '))
            game[cell].CreateBlock(BlockType.Basic, ColorType.Y);
        // No swap is played here: the marks and the change of step below stand in for one, so the
        // yellow blocks must be in place before them.
        foreach (var cell in marked.Split(' '))
            game[cell].m_MatchCheck = true;
        StepManager.Instance.ChangeStep(StateStep.Match);
        game.Settle();

        Assert.Equal(
            (left, specials),
            (game.Blocks.Count(block => block is { m_Type: BlockType.Basic, m_Color: ColorType.Y }),
                string.Join(' ', game.Specials.Select(block => block.m_Type))));
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    /// <summary>
    /// The first swap lines up nothing. In the other two c2 would complete RRR in row 1, but a cage
    /// holds the moving block or ice holds a1, one of its partners.
    /// </summary>
    [Theory]
    [InlineData("", "a1", "a2")]
    [InlineData("put Cage c2", "c2", "c1")]
    [InlineData("put IceCage a1", "c2", "c1")]
    public void A_swap_that_makes_nothing_costs_nothing(string hindrance, string from, string to)
    {
        using var game = TestGame.OnBoard($"RRBGY / GYRBP / BBGBO / {hindrance}");
        // The list is a copy taken before the swap, so the comparison shows the same blocks in the
        // same order afterwards. The move count must still be the 30 it starts with.
        var before = game.Blocks.ToList();
        game.Swap(from, to).Settle();

        Assert.Equal(before, game.Blocks);
        Assert.Equal(30, game.Missions.m_MoveCount);
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    [Fact]
    public void A_match_spends_a_move_scores_and_counts_for_its_mission()
    {
        // Three red blocks burst: one move of 30 is spent, 180 points are scored and the mission
        // falls from 10 to 7. Waiting only for the first points keeps later matches out of the
        // sum.
        using var game = TestGame.OnBoard("mission Red 10 / RRB / GYR");
        game.Swap("c2", "c1").Until(() => game.Missions.m_TotalScore > 0);

        Assert.Equal((29, 180, 7f), (game.Missions.m_MoveCount, game.Missions.m_TotalScore, game.Missions.MissionGetCnt(MissionType.Red)));
    }

    [Fact]
    public void The_hint_shows_a_real_move_after_five_idle_seconds_and_a_press_ends_it()
    {
        using var game = TestGame.OnBoard("RRBG / GYRP");
        // A pulsing block is known by a scale above 1. The query looks at the board anew on each
        // call, so it can be asked before and after the press.
        IEnumerable<Cell> Pulsing() => game.Blocks.Where(block => block.Node.Scale.X > 1).Select(block => block.m_Cell);

        game.Seconds(4.8);
        Assert.Empty(Pulsing());
        // Brings the idle time to 5.4 seconds, just past the five that the hint waits. The three
        // cells are the reds that the swap of c2 and c1 would line up.
        game.Seconds(.6);
        Assert.Equal([game["a1"], game["b1"], game["c2"]], Pulsing());
        game.TapCell("d1");
        Assert.Empty(Pulsing());
    }

    [Fact]
    public void The_hint_counts_the_time_that_a_block_is_held_as_idle()
    {
        using var game = TestGame.OnBoard("RRBG / GYRP");
        // The press is not released, so the pointer still holds d1 when the hint appears; the
        // touch state below shows that the hint does not drop the held block.
        game.Press(game.ScreenPoint(game["d1"])).Seconds(5.5);

        var pulsing = game.Blocks.Where(block => block.Node.Scale.X > 1).Select(block => block.m_Cell);
        Assert.Equal([game["a1"], game["b1"], game["c2"]], pulsing);
        Assert.Equal(BlockTouchState.Swap_BlockA, BlockControlManager.Instance.m_TouchState);
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_until_it_has_one()
    {
        // No swap helps as written: each colour has two pairs of cells with a gap between, and no
        // neighbour of a gap has the colour that it needs. OnBoard must therefore return with the
        // board already shuffled.
        using var game = TestGame.OnBoard("RYGB / GBRY / RYGB / GBRY");
        Assert.False(game.Board.SwapMatchCheck());
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    /// <summary>
    /// Two cells in a row cannot hold three blocks, and the three cells of the second board touch
    /// only at their corners, so no order of the blocks offers a move. A shuffle that waited for
    /// one would never end.
    /// </summary>
    [Theory]
    [InlineData("colours R / ..")]
    [InlineData("colours RY / .#. / #.#")]
    public void A_board_that_can_never_offer_a_move_fails_instead_of_spinning(string board)
    {
        using var game = TestGame.OnBoard(board);
        Assert.Equal(PlayState.Fail, game.PlayState);
    }

    [Fact]
    public void The_guided_swap_nudges_until_it_is_made()
    {
        // Moving the red block from e4 down to e5 completes d5 e5 f5. The option at the end names
        // this swap as the guided one.
        using var game = TestGame.OnBoard($"{TestGame.FullBoard} / put Basic:R d5 e4 f5 / put Basic:B e5 / swap e4 e5");
        Assert.NotEqual(game["e4"].Position, game.Seconds(.4)["e4"].m_Block!.Position);
        // The extra .4 seconds is the time in which the nudge showed above, so one that went on
        // after the swap would be caught.
        game.Swap("e4", "e5").Settle().Seconds(.4);

        Assert.DoesNotContain(game.Blocks, BlockControlManager.Instance.Step_Wait.IsPointingAt);
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    // Held for longer than the hint waits, the block starts nudging under the pointer before it is swapped.
    [Theory]
    [InlineData("RRBG / GYRP / swap c2 c1", "c2", "c1")]
    [InlineData("RRBG / GYRP / swap c2 c1", "c1", "c2")]
    [InlineData("RRBG / GYPR / swap c2 c1", "c2", "c1")]
    public void A_guided_block_held_past_the_hint_and_then_swapped_rests_on_its_new_cell(string board, string held, string onto)
    {
        // The first two cases make the same swap from either end. In the third, c2 is P, so the
        // guided swap lines up nothing and the board must still come to rest in order.
        using var game = TestGame.OnBoard(board);
        game.Press(game.ScreenPoint(game[held])).Seconds(5.5).MoveTo(game.ScreenPoint(game[onto])).Release().Settle();

        // Time adds up over the loop: the board is examined at once, after .7 and after 2.6
        // seconds, so a nudge that starts again late is seen too.
        foreach (double wait in new[] { 0, .7, 1.9 })
            Assert.Null(BoardInspector.FaultOf(game.Seconds(wait).Board));
    }

    [Fact]
    public void A_lucky_match_leaves_a_booster_from_the_level_at_which_that_opens()
    {
        // The same match of four is played on both sides of the opening level: level 17 leaves a
        // plain LineY, level 18 its booster and the flag for the popup. Each pass builds its own
        // game, so nothing saved by the first reaches the second.
        foreach (var (level, expected) in new[] { (17, BlockType.LineY), (18, BlockType.Booster_LineY) })
        {
            using var game = new TestGame().ToTitle(save => save.SetLuckyBooster_Up(99));
            game.PlayLevel(level, Sketch.Parse("mission Blue 99 / RRBRG / GYRYB")).SkipTutorial();
            game.Swap("c2", "c1").Until(() => game.Specials.Any());
            Assert.Equal((expected, level == 18), (game.Specials.Single().m_Type, D_AppSave.GetLuckyBoosterPopup()));
        }
    }
}
