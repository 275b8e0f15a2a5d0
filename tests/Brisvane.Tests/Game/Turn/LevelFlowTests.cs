/*
 * Plays whole levels and checks how they end and what they leave behind. Most boards are written
 * as sketches, text in which later parts change the board made by earlier ones; a test makes a
 * move, lets the board settle and reads the play state, the missions or the cells. Other tests
 * hand the game to a bot through Playtest, where a seed fixes the course of play.
 * BoardInspector.FaultOf returns null for a board in order and serves as the common check on
 * boards at rest.
 */
using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Playtests;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Turn;

public class LevelFlowTests
{
    /// <summary>
    /// Swapping e4 and e5 brings the red block between d5 and f5 and completes one run of three.
    /// The blue blocks at c5 and g5 close off its ends, so the match has exactly three reds.
    /// </summary>
    private const string OneMatch = $"{TestGame.FullBoard} / put Basic:R d5 e4 f5 / put Basic:B c5 e5 g5";

    /// <summary>
    /// Three reds meet the first two missions, even when a bomb runs out on the same move. With 99
    /// wanted, running out of moves or of bomb time offers to continue, and a cage over the bomb
    /// does not stop that.
    /// </summary>
    [Theory]
    [InlineData("mission Red 3 / moves 1", PlayState.Success)]
    [InlineData("mission Red 3 / timebomb 1 / put TimeBomb a9", PlayState.Success)]
    [InlineData("mission Red 99 / moves 1", PlayState.Continue)]
    [InlineData("mission Red 99 / timebomb 1 / put TimeBomb a9 / put IceCage:2 a9", PlayState.Continue)]
    public void The_last_move_wins_if_it_meets_the_missions_whatever_else_it_does(string terms, PlayState ending)
    {
        using var game = TestGame.OnBoard($"{OneMatch} / {terms}");
        Assert.Equal(ending, game.Swap("e4", "e5").Settle().PlayState);
    }

    /// <summary>
    /// One of the four moves goes on the match, so three firecrackers appear; the counter ends at 0
    /// while m_RemainMove keeps the 3.
    /// </summary>
    [Fact]
    public void Bonus_time_turns_every_move_into_a_firecracker_and_leaves_no_special()
    {
        using var game = TestGame.OnBoard($"{OneMatch} / mission Red 3 / moves 4");
        game.Swap("e4", "e5").Until(() => game.Board.GetCheckBlockCount(BlockType.Firecracker) == 3).Settle();

        Assert.Equal((PlayState.Success, 0, 3), (game.PlayState, game.Missions.m_MoveCount, game.Missions.m_RemainMove));
        Assert.Null(game.Board.GetCellSpecialBlock());
    }

    [Fact]
    public void Moves_that_find_no_cell_in_bonus_time_stay_on_the_counter_unpaid()
    {
        using var game = TestGame.OnBoard("mission Donut 1 / moves 5 / key b Booster_LineX / key d Donut / bd / flow / oo");
        // Bonus time with nothing to do may be over quickly, so a level that has already ended is
        // accepted as well.
        game.TapCell("a1").TapCell("a1").Until(() => game.PlayState == PlayState.Bonus || game.LevelIsOver).Settle();

        Assert.Equal((PlayState.Success, 120 + 100, 5), (game.PlayState, game.Missions.m_TotalScore, game.Missions.m_MoveCount));
    }

    /// <summary>
    /// The second level starts in the same game half a second after the first points fall. Anything
    /// still running from the old cascade would show as a score or as a mission count below 99.
    /// </summary>
    [Fact]
    public void A_level_that_is_left_in_mid_cascade_leaves_nothing_behind()
    {
        using var game = TestGame.OnBoard($"mission Red 99 / {TestGame.FullBoard} / put Rainbow e4 / put Butterfly:R e5");
        game.Swap("e4", "e5").Until(() => game.Missions.m_TotalScore > 0).Seconds(.5);
        game.PlaySketch($"mission Red 99 / {TestGame.FullBoard}").Seconds(3);

        Assert.Equal((0, 99f), (game.Missions.m_TotalScore, game.Missions.List_Mission_UI[0].value));
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    [Fact]
    public void A_level_that_is_refused_shows_a_notice_and_the_player_stays_in_the_lobby()
    {
        var circle = Sketch.Parse(".. / .. / flow / ^> / <v");
        var options = MadeUpSummary.Of(1);
        // Only the file of level 1 is replaced; the rest of the content is copied so that the
        // lobby still works. The notice must name both the file and the field that was refused.
        using var game = new TestGame(options with
        {
            Content = new Dictionary<string, string?>(options.Content) { [PackagedLevels.FileOf(1)] = JJsonMgr.ToJson(circle) },
        }).ToQuietLobby(1);
        game.Room.Btn_LevelStart();

        Assert.Equal((PopupType.GameNotice, GameScene.Room), (game.TopPopup!.m_Type, GameManager.Instance.m_GameScene));
        Assert.Contains(game.Texts, text => text.Contains("1.json: boards[0].movedirs", StringComparison.Ordinal));
    }

    /// <summary>
    /// Four games from seed 5 use seeds 5 to 8, so index 1 is seed 6, the one played alone with
    /// drawing on. The different endings of seeds 5 and 6 show that the seed matters at all.
    /// </summary>
    [Fact]
    public void A_seed_gives_the_same_game_alone_among_others_and_with_a_window()
    {
        var level = SketchFiles.Showcase("boss");
        var together = PlaytestCommand.PlayMany(TestGame.SketchLevel, level, Bot.Greedy, firstSeed: 5, games: 4);
        var drawn = Playtest.Play(TestGame.SketchLevel, level, Bot.Greedy, 6, new() { Draws = true });

        Assert.Equal(together[1], drawn);
        Assert.NotEqual(together[0].Ending, together[1].Ending);
    }

    [Fact]
    public void The_inspector_notices_a_board_that_is_out_of_order()
    {
        // Each entry spoils one thing on a fresh board, so that every kind of fault has to be
        // noticed by itself. Colouring e5 red, for example, leaves a finished run standing from d5
        // to f5.
        Action<TestGame>[] damages =
        [
            game => game["a1"].m_Block!.Node.X += .1f,
            game => game["a1"].m_Block!.Node.SetScale(1.2f),
            game => game["a1"].m_Block!.SetVisible(false),
            game => game["a1"].m_Block = null,
            game => game["e5"].m_Block!.SetColor(ColorType.R, level: false),
            game => game["i9"].m_Block!.RemoveCheckBlock(),
            _ => S_Match.m_Keep++,
        ];
        foreach (var damage in damages)
        {
            using var game = TestGame.OnBoard($"{OneMatch} / put Donut i9");
            damage(game);
            Assert.NotNull(BoardInspector.FaultOf(game.Board));
        }
    }

    /// <summary>
    /// The same seed makes the level and drives the bot, and a failure prints the level's sketch,
    /// so a bad case can be played again.
    /// </summary>
    [Fact]
    public void Any_valid_level_plays_to_its_end_with_a_sound_board_at_every_rest() => CsCheck.Check.Sample(CsCheck.Gen.ULong, seed =>
    {
        var result = Playtest.Play(RandomLevels.Number, RandomLevels.Make(seed), Bot.Random, seed);
        Assert.True(result.Fault == null, $"{result.Fault}\n{RandomLevels.SketchOf(seed)}");
    }, iter: 80, threads: 2);

    /// <summary>
    /// The fixed seed of 1 makes the bot play the same game on each run, so a loss points to a
    /// change in the rules, the bot or the level.
    /// </summary>
    [Fact]
    public void The_greedy_bot_wins_every_showcase() => Assert.All(SketchFiles.Showcases, name =>
    {
        using var game = new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, SketchFiles.Showcase(name));
        game.PlayOut(Bot.Greedy, new Chance(1));
        Assert.Equal(PlayState.Success, game.PlayState);
    });
}
