using Brisvane.Game.Boards;
using Brisvane.Game.Turn;
using Brisvane.Tests.Game.Boards;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Tests.Game.Turn;

/// <summary>Which cells the match step looks at again, and when.</summary>
public class MarkTests
{
    // Pockets that cannot move fill the board, so that nothing falls and no arrival marks a cell.
    private const string StillBoard = $"{TestGame.FullBoard} / put Pocket a1-i9 / put NoMove a1-i9";

    [Fact]
    public void A_caged_run_takes_one_match_for_a_hit_and_then_stands()
    {
        using var game = TestGame.OnBoard("mission Cage 50 / RRRG / GYBY / BGYG / put Cage:3 a1 b1 c1");
        game["a1"].Burst(BurstManager.Instance.GetBurstIndex());
        game.Settle();

        // The hit takes a layer from a1 and marks it; the run's match takes one from each cage, and marks nothing.
        Assert.Equal(["Cage:1", "Cage:2", "Cage:2"], new[] { "a1", "b1", "c1" }.Select(game.On));
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    [Fact]
    public void A_run_that_another_shape_cut_short_is_looked_for_again_in_the_next_frame()
    {
        // a1 and b3 are marked together. a1's row takes the caged b1 first, which leaves b3's column a frame to wait.
        using var game = TestGame.OnBoard("RGRB / BRBG / GBGR / RBGY / put Cage:3 b1 c1");
        foreach (var cell in new[] { "a1", "b1", "c1", "b2", "b3" })
            game[cell].CreateBlock(BlockType.Basic, ColorType.Y);
        (game["a1"].m_MatchCheck, game["b3"].m_MatchCheck) = (true, true);
        StepManager.Instance.ChangeStep(StateStep.Match);
        game.Settle();

        // Both the row and the column took a layer of b1's cage.
        Assert.InRange(game["b1"].GetPanel(PanelType.Cage)?.m_Stack ?? 0, 0, 1);
        Assert.Null(BoardInspector.FaultOf(game.Board));
    }

    [Fact]
    public void A_free_block_that_fired_in_a_swap_leaves_its_partner_marked()
    {
        // The line goes along the fourth row, and the red block that took its place on the fifth completes nothing.
        using var game = TestGame.OnBoard($"{StillBoard} / put Basic:R e4 / put Booster_LineX e5");
        var red = game["e4"].m_Block!;
        game.Swap("e4", "e5").Until(() => red.m_Cell == game["e5"], limit: 2);

        Assert.True(game["e5"].m_MatchCheck);
    }

    [Theory]
    [InlineData("put Rainbow e4 / put Basic:R e5 c3 g7", "e4 e5")]
    [InlineData("put MailBox:1 e5 / put Basic:R c3 g7", "")]
    public void A_strike_from_afar_leaves_its_targets_unmarked(string pieces, string swap)
    {
        using var game = TestGame.OnBoard($"{StillBoard} / {pieces}");
        S_Match.m_BonusTimeSkip = true;
        if (swap.Split(' ') is [var from, var to])
            game.Swap(from, to).Settle();
        else
            game.Hit("e5");

        Assert.Equal([false, false], new[] { "c3", "g7" }.Select(cell => game[cell].m_MatchCheck));
        Assert.NotEqual([BlockType.Basic, BlockType.Basic], new[] { "c3", "g7" }.Select(cell => game[cell].m_Block?.m_Type ?? BlockType.None));
    }

    [Theory]
    [InlineData("BombBox:3 c2", "d3")]
    [InlineData("PotionBox:GRYB c2", "c2")]
    public void A_large_panel_that_stands_after_a_hit_marks_no_cell(string piece, string cell)
    {
        using var game = TestGame.OnBoard($"..... / ..... / ..... / ..... / put {piece}");
        game.Hit(cell);

        Assert.NotNull(game[cell].TopPanel);
        Assert.Empty(game.Board.List_Cell.Where(cell => cell.m_MatchCheck).Select(cell => cell.ToString()));
    }
}
