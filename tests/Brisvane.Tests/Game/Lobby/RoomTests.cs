/*
 * Starts a TestGame in the lobby at a chosen level and checks what the lobby shows and pays out
 * there. Most tests follow one path: At builds the game and lets the test prepare its save, the
 * test then changes Save.Data directly, and ReenterLobby makes the room react as if the player
 * came back from a level. Results are read from the room's widgets and from Save.Data, which is
 * reached statically and so belongs to the running game. Time moves when the test ticks, waits or
 * acts, so the order of those calls is part of what is checked.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.Lobby;

public sealed class RoomTests
{
    [Fact]
    public void Pages_turn_by_tab_drag_and_wheel_and_keep_their_place_when_the_window_changes()
    {
        // The flag lives in D_AppSave and not in the save handed to the callback. It sets up the
        // first-visit message that is expected on the shop page further down.
        using var game = At(5, _ => D_AppSave.SetShopFirst(true));
        Assert.Equal(2, Tab());
        game.Drag(new Vector2(600, 500), new(150, 500));
        Assert.Equal(3, Tab());
        game.Drag(new Vector2(100, 500), new(550, 500));
        Assert.Equal(2, Tab());
        // The two wheel steps, at different heights of the screen, together turn a single page,
        // from 2 to 1.
        game.Wheel(new(360, 500), 1).Wheel(new(360, 1250), 1);
        Assert.Equal(1, Tab());
        game.Resize(960, 1280);
        Assert.Equal(1, Tab());

        game.ToPage(TextId.TabShop);
        Assert.Contains(KX_Text.Get(TextId.ShopFirstVisit), game.Texts);
        game.ClosePopups().ToPage(TextId.TabHome).Click(game.Room.m_Gold);
        Assert.Equal(0, Tab());
        Assert.Null(game.TopPopup);

        // Waits for the pages to come to rest, then checks that the page with the index of the lit
        // tab stands at x 0. Each call thus also proves that tab row and pages agree.
        int Tab()
        {
            var pages = game.Until(() => !game.Room.m_Coc.IsMoving).Tick().Room.m_Coc;
            int tab = game.Room.m_Room_Bottom.List_Tab.FindIndex(toggle => toggle.IsOn);
            Assert.Equal(0, pages.Content.Children[tab].Position.X, .001);
            return tab;
        }
    }

    [Theory]
    [InlineData("icon_gift", 6)]
    [InlineData("icon_ticket", 11)]
    [InlineData("icon_wheel", 16)]
    [InlineData("icon_calendar", 21)]
    [InlineData("icon_scroll", 51)]
    public void A_feature_tells_its_level_until_that_is_reached(string picture, int level)
    {
        using var game = At(level - 1).ToPage(TextId.TabEvents);
        var card = game.Root.FindAll<EventCard>().Single(card => card.Node.Name == picture);
        // Counted one level too early, so that reaching the level must raise it by exactly one.
        int offered = Offered();
        string hint = KX_Text.Get(TextId.OpensAtLevel, level.ToText());
        // The second click comes while the first hint is still up. The hint must last two seconds
        // from that click and be gone about 0.6 seconds later, so a click restarts its time.
        Assert.Contains(hint, game.Click(card).Seconds(2).Click(card).Seconds(2).Texts);
        Assert.DoesNotContain(hint, game.Seconds(.6).Texts);
        Assert.Null(game.TopPopup);

        Save.Data.SetCurrentLevel(level);
        game.ReenterLobby();
        // The card was found before the lobby was entered again, so the same object has to be
        // updated in place.
        Assert.True(card.IsOpen);
        Assert.Equal(offered + 1, Offered());

        // The pass widget is added separately because the search for FeatureIcon alone would leave
        // it out of the count.
        int Offered() => game.Root.FindAll<FeatureIcon>().Count(icon => icon.IsLive) + (game.Room.m_Pass_Widget.IsLive ? 1 : 0);
    }

    [Theory]
    [InlineData(10, BoosterType.Booster1_Butterfly)]
    [InlineData(30, BoosterType.Booster4_MoveAdd)]
    public void A_booster_is_given_once_at_its_level(int level, BoosterType booster)
    {
        using var game = At(level, save => save.SetBoosterOpen((int)booster, 0));
        Assert.Equal(1, Save.Data.GetBooster((int)booster));
        // After a crash only what was already stored is left, so the gift and the note that it was
        // given must both have been saved at once.
        game.Restart(crash: true).ToTitle();
        Assert.False(game.Room.ItemOpenPopup(nextlevel: false));
        Assert.Equal(1, Save.Data.GetBooster((int)booster));
    }

    [Theory]
    [InlineData(21, 0, 0)]
    [InlineData(22, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(61, 1, 2)]
    [InlineData(99, 2, 2)]
    public void A_review_is_asked_for_twice_at_most(int level, int askedBefore, int askedAfter)
    {
        using var game = At(level, save => save.SetInAppReview(askedBefore)).Seconds(2);
        // The sheet is expected exactly when the stored count rises: at 22 it goes from 0 to 1,
        // while at 60 it stays at 1 and no sheet opens.
        Assert.Equal((askedAfter, askedAfter > askedBefore), (Save.Data.GetInAppReview(), game.OpenSheet<ReviewSheet>() != null));
    }

    [Fact]
    public void The_level_button_moves_on_even_if_its_animation_is_cut_short_and_stops_at_the_last_level()
    {
        using var game = At(4);
        var caption = game.Room.m_Btn_Start.Caption;
        Save.Data.SetCurrentLevel(5);
        game.ReenterLobby();
        // The first return still shows the old number, since its animation has just begun. The
        // second return interrupts it and must leave the new number behind.
        Assert.Equal("Level 4", caption.Text);
        game.ReenterLobby();
        Assert.Equal("Level 5", caption.Text);

        // The game has 100 levels, so 101 means that all are done and the caption stays at the
        // last one.
        Save.Data.SetCurrentLevel(101);
        game.ReenterLobby();
        Assert.Equal("Level 100", caption.Text);
    }

    [Fact]
    public void The_next_level_is_offered_even_when_the_lobby_had_no_popup_to_show_first()
    {
        using var game = At(15);
        Save.Data.SetCurrentLevel(16);
        UIPopup.Instance.NextLevelStartPopup = true;
        game.ReenterLobby();
        Assert.Equal((false, 16), (UIPopup.Instance.NextLevelStartPopup, PlayManager.Instance.m_Level));
    }

    [Theory]
    [InlineData(3, new long[] { 5, 6, 7, 8 })]
    [InlineData(47, new long[] { 5, 9, 13, 17, 21, 25, 29, 33, 37, 41, 52 })]
    public void Winnings_count_up_on_the_way_back(int gems, long[] gemsShown)
    {
        using var game = At(5, save => save.SetDia(5)).ToPage(TextId.TabLevels);
        var room = game.Room;
        Save.Data.SetDia_Plus(gems);
        Save.Data.SetGold(6007);
        game.ReenterLobby();

        // Each element advances the game by one tick, and ToList runs all 240 at once, before
        // anything is checked.
        var shown = Enumerable.Range(0, 240)
            .Select(_ => (Gold: game.Tick().Room.m_GoldCounter.Value, Gems: room.m_DiaCounter.Value)).ToList();
        // The gems arrive in at most ten steps: 47 gives nine steps of 4, from 5 to 41, and the
        // last step brings the remaining 11 to reach 52. With 3 gems there are three steps of 1.
        Assert.Equal(gemsShown, shown.Select(counters => counters.Gems).Distinct());
        Assert.InRange(shown.FindIndex(counters => counters.Gold == 6007), 55, 65);
        Assert.Equal(room.m_Room_Room.Node, room.m_Coc.CentredChild);
        Assert.False(room.m_DiaShower.IsFlying);
    }

    [Fact]
    public void A_refresh_during_the_show_ends_it_with_the_true_balances()
    {
        using var game = At(5);
        Save.Data.SetDia(250);
        Save.Data.SetGold(900);
        var room = game.ReenterLobby().Seconds(.5).Room;
        Assert.Contains("+250", game.Texts);

        Save.Data.SetGold_Minus(800);
        room.Money_Update(effect: false);
        Assert.DoesNotContain("+250", game.Texts);
        // The first check comes before any tick, so the balances, 900 - 800 = 100 gold and 250
        // gems, must be right at once and then hold for 180 frames.
        for (int frame = 0; frame < 180; frame++, game.Tick())
            Assert.Equal((100, 250, false), (room.m_GoldCounter.Value, room.m_DiaCounter.Value, room.m_DiaShower.IsFlying));
    }

    [Fact]
    public void The_stars_of_the_tenth_level_fly_into_the_first_season_and_the_pass_introduces_itself()
    {
        using var game = At(10, save => save.SetPassOpen(true));
        Save.Data.SetLSD(10, new() { BestStar = 3 });
        Save.Data.SetCurrentLevel(11);
        var room = game.ReenterLobby().Seconds(.6).Room;
        // Three stars are in flight and the gauge is still empty, so it may fill only after they
        // set out.
        Assert.Equal((3, 0f), (room.m_StarShower.List_Effect.Count, room.m_Pass_Widget.m_Pass_Gauge.Fill));

        game.Until(() => game.TopPopup?.m_Type == PopupType.RoomPass, limit: 4);
        Assert.True(room.m_Pass_Widget.m_Pass_Gauge.Fill > 0);
        Assert.False(Save.Data.GetPassOpen());
    }

    private static TestGame At(int level, Action<D_GameSave>? prepare = null) =>
        new TestGame(MadeUpSummary.Of(100)).ToQuietLobby(level, prepare);
}
