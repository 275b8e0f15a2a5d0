/*
 * Checks the items a player can use during a level, from the button through the overlay to the
 * board and the stock. Pressing an item opens an overlay that waits for a target cell. A useful
 * target triggers the item and takes one from the stock, while leaving the overlay must give
 * board, camera and buttons back unchanged. The small board of reds is laid out so that the
 * mission counter tells exactly which cells were hit.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class CashItemTests
{
    /// <summary>No red ever falls, so the mission counts what an item hit.</summary>
    private const string Reds = "mission Red 50 / colours YGBPO / key d Donut / R...R...d / ......... / ..R...... / ......... / R...R....";

    /// <summary>
    /// On this board the hammer takes the red at c3, the cross at a1 those at a1, e1 and a5, the
    /// bomb at b2 its neighbours a1 and c3, and the rainbow all five.
    /// </summary>
    [Theory]
    [InlineData(CashItemType.Cash1_Hammer, "c3", 1)]
    [InlineData(CashItemType.Cash2_Cross, "a1", 3)]
    [InlineData(CashItemType.Cash3_Bomb, "b2", 2)]
    [InlineData(CashItemType.Cash4_Rainbow, "c3", 5)]
    public void An_item_acts_once_costs_one_of_its_stock_and_no_move(CashItemType item, string cell, int hits)
    {
        using var game = Play(level: 500, reached: 500, stock: 2);
        // The cell e5 holds a red, so a second use would show in the mission count. The settings
        // button must do nothing either while the item is at work.
        game.Click(UIPlay.Instance.ButtonOf(item)).TapCell(cell).TapCell("e5").Click(UIPlay.Instance.m_Setting).Back();
        Assert.Null(game.TopPopup);
        game.Settle();

        Assert.Equal((50 - hits, 30), ((int)game.Missions.MissionGetCnt(MissionType.Red), game.Missions.m_MoveCount));
        Assert.Equal("1", UIPlay.Instance.ButtonOf(item).Count);
        game.Restart(crash: true).ToTitle();
        Assert.Equal(1, Save.Data.GetCashItem((int)item));
    }

    [Theory]
    [InlineData("Cash4")]
    [InlineData("Close")]
    [InlineData(null)]
    public void The_overlay_outlasts_a_useless_target_and_is_left_without_paying(string? button)
    {
        using var game = Play(level: 500, reached: 500, stock: 1);
        // The cell i1 holds the donut, which this item cannot use, so the overlay stays open.
        Assert.Equal(PopupType.ActionCashItem, game.Tap("Cash4").TapCell("i1").TopPopup?.m_Type);
        Assert.Null(game.FindButton("Cash1"));

        // The overlay has three ways out: the item's own button, Close, and for null the back key.
        _ = button == null ? game.Back() : game.Tap(button);

        Assert.Null(game.TopPopup);
        Assert.True(BlockControlManager.Instance.IsIdle);
        Assert.Equal((1, PlayManager.BehindInterface), (Save.Data.GetCashItem(3), PlayManager.Instance.m_MainCamera.Depth));
        // Opening another item proves that the first was really let go.
        Assert.Null(game.Tap("Cash1").FindButton("Cash4"));
    }

    [Fact]
    public void An_item_is_locked_then_free_on_its_own_level_and_for_sale_afterwards()
    {
        // A stock of 5 shows that the lock depends on the level and not on having none.
        using (var locked = Play(level: 13, reached: 13, stock: 5))
        {
            Assert.Contains("Opens at level 14", locked.Tap("Cash2").Texts);
            Assert.DoesNotContain("Opens at level 14", locked.Seconds(2.2).Texts);
        }

        using (var first = Play(level: 14, reached: 14, stock: 0))
        {
            first.Tap("Cash2").TapCell("a1").Settle().Tap("Cash2").TapCell("e2").Settle();
            Assert.Equal(("∞", 0), (UIPlay.Instance.ButtonOf(CashItemType.Cash2_Cross).Count, Save.Data.GetCashItem(1)));
            // The first cross takes three reds and leaves 47. The second takes at least e5, since
            // e1 is already gone, which gives 46, or 45 if one more goes.
            Assert.InRange(first.Missions.MissionGetCnt(MissionType.Red), 45, 46);
        }

        // The level is the same, but the player has since reached 20, so the item is no longer
        // free and an empty stock leads to the purchase popup.
        using var replay = Play(level: 14, reached: 20, stock: 0);
        Assert.Equal(PopupType.LevelCashItemBuy, replay.Tap("Cash2").TopPopup?.m_Type);
    }

    [Fact]
    public void A_chosen_gobbler_is_let_go_when_its_overlay_is_closed()
    {
        using var game = TestGame.OnBoard(Reds + "/ put PacMan g3");
        ((B_PacMan)game["g3"].m_Block!).SetEatBlock(BlockType.Bomb, ColorType.B);
        Assert.Equal(PopupType.ActionFacMan, game.TapCell("g3").TopPopup?.m_Type);

        game.Tap("Close");

        // The chosen gobbler is held in a static field, so it would outlive the overlay if closing
        // did not clear it.
        Assert.True(game.TopPopup == null && B_PacMan.S_PacMan == null && BlockControlManager.Instance.IsIdle);
    }

    /// <summary>
    /// The level played and the level reached are separate, which allows replays. The level's
    /// tutorial file is mapped to null so that no tutorial comes between the taps.
    /// </summary>
    private static TestGame Play(int level, int reached, int stock) =>
        new TestGame(new() { Content = new Dictionary<string, string?> { [Tutorial.FileOf(level)] = null } }).ToTitle(save =>
        {
            save.SetCurrentLevel(reached);
            for (int item = 0; item < 4; item++)
                save.SetCashItem(item, stock);
        }).PlayLevel(level, Sketch.Parse(Reds));
}
