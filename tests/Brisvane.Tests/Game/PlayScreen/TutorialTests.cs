/*
 * Runs tutorials made of JSON pages and checks how they guide, limit and release the player, then
 * checks the tool that finds faulty pages. Start writes the pages into the game's content and goes
 * to the title, and Play goes on into the level on the shared board. FollowPage does what one page
 * asks and FollowTutorial does so to the end. While a page is up it filters touches and lifts
 * blocks, and much of the testing is that both are undone afterwards.
 */
using Brisvane.Engine.Input;
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class TutorialTests
{
    private const int Level = 8;

    /// <summary>c1-d1 is the move to show; g3-h3 is another that would match.</summary>
    private const string Board = "mission Donut 50 / key z Booster_Bomb / RRYR....# / YGB...... / GBY.GGBG. / ......... / z........";

    private const string Talk = "{'kind':'talk','text':73}";
    /// <summary>
    /// The letters of the seed are the colours of the blocks that fall in after the match.
    /// </summary>
    private const string Swap = "{'kind':'board','text':76,'touch':'d1 c1','lit':'a1-b1 e3-h3','seed':'POP'}";

    [Fact]
    public void Every_kind_of_page_is_followed_through_the_pointer()
    {
        using var game = Play(Talk, "{'kind':'board','text':79,'touch':'a5'}", Swap,
            "{'kind':'board','text':79,'touch':'a5','doubleTap':true}", "{'kind':'control','text':82,'target':'Moves'}",
            "{'kind':'control','text':82,'target':'Hammer','press':true}", Talk);
        // Back must neither turn the page nor open the pause menu behind it.
        Assert.Contains(KX_Text.Get(73), game.Back().Texts);
        Assert.Null(game.TopPopup);

        game.FollowPage().FollowPage().FollowPage();
        // The three blocks that replace the matched reds take the seeded colours P, O and P. Both
        // sides are in enum order, so it does not matter which block fell where.
        Assert.Equal([ColorType.P, ColorType.P, ColorType.O], game.Blocks.Take(3).Select(block => block.m_Color).Order());
        game.FollowTutorial();

        // Only the swap costs a move; the double tap on the bomb and the hammer page cost none.
        Assert.Equal(29, game.Missions.m_MoveCount);
        Assert.DoesNotContain(game.Blocks, block => block.m_Type == BlockType.Booster_Bomb || block.Node.Z != 0);
        // The hammer was pressed only for the tutorial, so it must not be left in use when the
        // tutorial ends.
        Assert.DoesNotContain(StateStep.Booster, StepManager.Instance.List_StateStep);
    }

    [Fact]
    public void A_board_page_takes_only_its_own_swap_also_in_a_resized_window()
    {
        using var game = Play(Swap).Resize(900, 1000).Tick(4);
        // A swap that would match, the pause button and a plain cell are tried in turn, and the
        // page must let none of them through.
        game.Swap("h3", "g3").Seconds(1).Click(UIPlay.Instance.m_Setting.Get<Collider>()!.ScreenCentre).TapCell("e5");
        Assert.True(game.TutorialPage != null && game.TopPopup == null && game.Missions.m_MoveCount == 30);

        // The page names d1 before c1, but the swap counts in either direction.
        game.Swap("c1", "d1").Seconds(1);

        Assert.False(UITutorial.Instance.m_IsTutorial);
    }

    [Fact]
    public void A_skip_puts_the_blocks_back_and_lands_the_waiting_boosters()
    {
        using var game = Start(Level, Swap, Talk);
        // The booster has to be chosen before the level starts, and it then waits for the tutorial
        // to end before it lands.
        PlayManager.Instance.m_BoosterUse[(int)BoosterType.Booster2_Line] = BoosterUse.Use_Free;
        game.PlayLevel(Level, Sketch.Parse("booster 1 /" + Board)).WaitForPopup();
        // Lit blocks are raised above the others, so a Z other than 0 shows that the page is up.
        Assert.NotEqual(0, game["d1"].m_Block!.Node.Z);

        game.Tap(TextId.Skip).Settle();

        Assert.All(game.Blocks, block => Assert.Equal(0, block.Node.Z));
        // The line booster may land in either direction, so both types are accepted, but only one
        // block.
        Assert.Single(game.Blocks, block => block.m_Type is BlockType.Booster_LineX or BlockType.Booster_LineY);
        Assert.Null(BlockControlManager.Instance.TouchFilter);
    }

    [Fact]
    public void A_page_without_its_target_can_be_left()
    {
        // The play screen has no Booster1 and the skip button is hidden, so the page itself must
        // offer a way out after logging its error.
        using var game = Play("{'kind':'control','text':82,'target':'Booster1','press':true,'hideSkip':true}");
        Assert.Single(game.Log.Errors);
        Assert.Null(game.FollowPage().TutorialPage);
    }

    [Fact]
    public void A_level_that_ends_between_two_pages_ends_its_tutorial()
    {
        // The first page's swap spends the only move with the mission still open, so the level
        // ends before the talk page can come.
        using var game = Start(Level, Swap, Talk).PlayLevel(Level, Sketch.Parse("moves 1 /" + Board));
        game.Swap("d1", "c1").Settle().Tick();
        Assert.False(UITutorial.Instance.m_IsTutorial);
    }

    [Fact]
    public void The_booster_popup_has_pages_of_its_own()
    {
        using var game = Start(Tutorial.BoosterPopupLevel, "{'kind':'control','text':82,'target':'Booster1','press':true}");
        // Start puts the save on level 8, so it is moved to 10 here, the level whose booster popup
        // is opened.
        game.ToLobby(save => save.SetCurrentLevel(10)).ClosePopups();
        PlayManager.Instance.PlayInfo(PlayType.Level, 10, Sketch.Parse(Board), preset: false);
        // The play button cannot be found while the page is up, so the player has to choose the
        // booster first.
        Assert.Null(game.Open(PopupType.LevelBooster).FindButton("Btn_Play"));

        game.FollowTutorial();

        Assert.Equal(BoosterUse.Use_Free, PlayManager.Instance.m_BoosterUse[0]);
        Assert.NotNull(game.FindButton("Btn_Play"));
    }

    /// <summary>
    /// The tested page follows a good one, which is why faults speak of page 2. Columns run from a
    /// to i, so j1 is no cell at all, while i1 is a cell marked as a hole. Swapping a1 and b1
    /// exchanges two reds and matches nothing, so that page would never turn.
    /// </summary>
    [Theory]
    [InlineData(Swap, null)]
    [InlineData("{'text':73}", "page 2: must begin with its \"kind\"")]
    [InlineData("{'text':73,'kind':'talk'}", "line 1")]
    [InlineData("{'kind':'talk','txt':73}", "txt")]
    [InlineData("{'kind':'talk','text':99999}", "page 2: there is no text 99999")]
    [InlineData("{'kind':'talk','text':73,'board':1}", "page 2: there is no board 1")]
    [InlineData("{'kind':'board','text':73,'lit':'j1'}", "page 2: \"j1\" is not a cell")]
    [InlineData("{'kind':'board','text':73,'lit':'h1-i1'}", "page 2: i1 is not on the board")]
    [InlineData("{'kind':'board','text':73,'seed':'RX'}", "page 2: \"X\" is not a colour")]
    [InlineData("{'kind':'board','text':73,'touch':'a1 c1'}", "page 2: a1 and c1 are not neighbours")]
    [InlineData("{'kind':'board','text':73,'touch':'a1 b1'}", "page 2: doing what it shows does not turn the page")]
    [InlineData("{'kind':'board','text':73,'touch':'a1','doubleTap':true}", "page 2: doing what it shows does not turn the page")]
    [InlineData("{'kind':'control','text':73,'target':'Booster1'}", "page 2: there is no Booster1 on this screen")]
    [InlineData("{'kind':'control','text':73,'target':'Cross','press':true}", "page 2: Cross is not free on this level")]
    public void The_check_names_a_bad_page(string page, string? fault)
    {
        var content = new MemoryFileSystem();
        // Only texts 73 and 76 exist here, so a page that uses another number is a fault.
        content.ReplaceText("Table/Text/EN.txt", "73|a\n76|b\n");
        content.ReplaceText($"{DataManager.LevelResource(Level)}.json", JJsonMgr.ToJson(Sketch.Parse(Board.Replace("Donut", "Red"))));
        content.ReplaceText(Tutorial.FileOf(Level), FileOf(Talk, page));

        var faults = TutorialChecks.Tutorials(content).ToList();

        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Pages are written with single quotes for easier reading and turned into JSON here, so their
    /// text cannot contain an apostrophe.
    /// </summary>
    private static string FileOf(params string[] pages) => $"[{string.Join(',', pages)}]".Replace('\'', '"');

    /// <summary>
    /// The level given chooses only which tutorial file is written; the save starts on level 8
    /// whatever it is.
    /// </summary>
    private static TestGame Start(int level, params string[] pages) =>
        new TestGame(new() { Content = new Dictionary<string, string?> { [Tutorial.FileOf(level)] = FileOf(pages) } })
            .ToTitle(save => save.SetCurrentLevel(Level));

    private static TestGame Play(params string[] pages) => Start(Level, pages).PlayLevel(Level, Sketch.Parse(Board));
}
