/*
 * Tests the page of level lanterns: what a lantern shows, where the list opens, how its scroll bar
 * behaves and how it reuses its rows. OnList builds a game with a made-up number of levels and
 * turns to the page, after which List and Item reach the live list. A lantern is found by its
 * level number, so its row must be among those now in use or scrolled to first.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.Lobby;

public sealed class LevelListTests
{
    private static Room_LevelList List => Room_LevelList.Instance;

    [Theory]
    [InlineData(1, 1, 2, 2, "Clear", 2)]
    [InlineData(1, 1, 3, 1, "Yes", 1)]
    [InlineData(2, 1, 8, 3, "Amazing", 3)]
    [InlineData(2, 1, 15, 3, "Amazing", 3)]
    [InlineData(2, 7, 5, 2, "Update", 2)]
    [InlineData(3, 1, 5, 3, "Level", 0)]
    [InlineData(4, 1, 5, 3, "Level", 0)]
    public void A_lantern_shows_the_result_of_its_level(int level, int version, int combo, int stars, string word, int starsShown)
    {
        // The player stands at level 3, so stored results show only on levels 1 and 2; level 3 is
        // lit but bare, and level 4 is covered. Version 7 gives the word Update whatever the
        // combo, yet the stars remain.
        using var game = OnList(10, current: 3, save => save.SetLSD(level, new() { Version = version, BestCombo = combo, BestStar = stars }));
        var item = Item(level);
        Assert.Equal((word, starsShown, level > 3),
            (item.m_MaxCombo.Text, item.List_Star.Count(star => star.IsLive), item.m_BG.IsLive));
        Assert.Equal(10, List.List_LevelItem.Count());
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(50, .5)]
    [InlineData(93, 1)]
    [InlineData(101, 1)]
    public void The_list_opens_on_the_current_level(int current, float amount)
    {
        using var game = OnList(100, current);
        Assert.Equal(amount, List.m_Scrollview_List.Amount, .001);
        // Level 101 lies past the last of the 100 levels, so the list must stop at its end with
        // lantern 100 in reach.
        Assert.True(game.CanClick(Item(Math.Min(current, 100))));
    }

    [Fact]
    public void A_lit_lantern_offers_its_level_and_the_list_comes_back_to_it()
    {
        using var game = OnList(100, current: 50);
        game.Click(Item(51));
        Assert.NotEqual(51, PlayManager.Instance.m_Level);

        List.UpdateListPosition(20);
        game.Click(Item(20)).ClosePopups();
        Assert.Equal(20, PlayManager.Instance.m_Level);
        // Scrolls away to the far end first, so that finding lantern 20 again shows the list
        // returning to the level last chosen, not to the save's level 50.
        List.UpdateListPosition(100);
        Assert.True(game.ReenterLobby().CanClick(Item(20)));
    }

    [Fact]
    public void The_scroll_bar_shows_for_three_seconds_after_a_drag_and_reaches_the_far_end()
    {
        using var game = OnList(1000, current: 1);
        Assert.False(List.m_ScrollBar.IsLive);
        game.Drag(new Vector2(360, 800), new(360, 500)).Seconds(2.5);
        // Dragging the bar starts its three seconds anew: it still shows after 2.9 seconds and is
        // gone after 3.1.
        game.Drag(List.m_ScrollBar.ScreenCentre, new(706, 1270)).Seconds(2.9);
        Assert.True(List.m_ScrollBar.IsLive);
        Assert.True(game.CanClick(Item(1000)));
        game.Seconds(.2);
        Assert.False(List.m_ScrollBar.IsLive);
    }

    [Fact]
    public void A_thousand_levels_scroll_by_without_a_gap_on_a_few_rows()
    {
        using var game = OnList(1000, current: 900);
        var list = List.m_Scrollview_List;
        list.ResetPosition();
        HashSet<int> seen = [];
        // The limit on notches ends the loop if the list stops moving before its end.
        for (int notches = 0; list.Amount < 1 && notches < 5000; notches++)
        {
            game.Wheel(new(360, 640), -1);
            // Only lanterns within 450 units of the middle of the screen count, so a level that
            // exists off screen but never comes into view is missed.
            seen.UnionWith(List.List_LevelItem.Where(item => Math.Abs(item.ScreenCentre.Y - Screen.Size.Y / 2) < 450)
                .Select(item => item.m_Level));
        }

        Assert.Equal(1000, seen.Count);
        // The thousand levels must share 20 to 40 LevelItem nodes, which means that rows are
        // reused while scrolling.
        Assert.InRange(list.Node.FindAll<LevelItem>().Count, 20, 40);
    }

    private static LevelItem Item(int level) => List.List_LevelItem.Single(item => item.m_Level == level);

    private static TestGame OnList(int levels, int current, Action<D_GameSave>? prepare = null) =>
        new TestGame(MadeUpSummary.Of(levels)).ToQuietLobby(current, prepare).ToPage(TextId.TabLevels);
}
