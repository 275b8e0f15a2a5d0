/*
 * Plays levels that are lost on the first move and checks what the player then pays, keeps or
 * loses. The sketches and helpers come from LevelPopupTest: Lobby sets up the save, Offer and
 * PressPlay enter the level, and Move makes the losing swap. Stopped chains these up to the
 * continue popup, where a test buys a continue, lets the offer go or leaves it open. Two tests
 * read money and counters after a restart, so they check what was saved and not what was in
 * memory.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class FailureTests : LevelPopupTest
{
    /// <summary>
    /// The first of the three moves already brings up the continue popup, so this level is lost by
    /// the bomb and not by the move count.
    /// </summary>
    private const string TimeBomb = "moves 3 / timebomb 1 / " + Endless + " / put TimeBomb:B i8";

    // The one row leaves no move when its reds have gone, and the two blocks that are free can never make one.
    private const string NoShuffle = "colours GB / mission Rainbow 99 / RRYR / flow / oooo";

    /// <summary>
    /// The player starts with 1000 gold and 30 gems, so the gold rows expect a price of 900 (100
    /// left), the gem rows a price of 10 (20 left) and the advert rows no price.
    /// </summary>
    [Theory]
    [InlineData(OutOfMoves, "Btn_Continue_Gold", true, 100, 30)]
    [InlineData(OutOfMoves, "Btn_Continue_Dia", false, 1000, 20)]
    [InlineData(OutOfMoves, "Btn_Continue_Ads", true, 1000, 30)]
    [InlineData(TimeBomb, "Btn_Continue_Gold", false, 100, 30)]
    [InlineData(TimeBomb, "Btn_Continue_Dia", true, 1000, 20)]
    [InlineData(TimeBomb, "Btn_Continue_Ads", false, 1000, 30)]
    public void A_continue_is_paid_once_and_happens_whatever_is_pressed_next(string sketch, string button, bool adverts, int gold, int dia)
    {
        using var game = Stopped(sketch, adverts);
        var popup = (Popup_LevelContinue)game.TopPopup!;
        game.Click(game.FindButton(button)!);
        // These handlers are called directly, past the pointer, so it is up to the popup itself to
        // ignore them once the first button has been taken.
        popup.Btn_Continue_Dia();
        popup.Btn_Continue_Ads();
        popup.Popup_Close();
        // An advert is up only in the row that has both the advert button and adverts switched on;
        // with adverts removed the reward comes without one.
        if (AdsManager.Instance.isShowAds)
            game.WatchAdvert();

        game.Until(() => game.PlayState == PlayState.Play).Settle();
        // Both sketches must end on 5 moves, although one had none left when it stopped and the
        // other had two.
        Assert.Equal((PlayState.Play, 5, 1), (game.PlayState, game.Missions.m_MoveCount, Sent(game, "continue")));
        Assert.False(AdsManager.Instance.IsShowMRec);

        // After a crash only what has already been saved is left, so the payment and its counters
        // must be stored by now.
        game.Restart(crash: true).ToTitle();
        Assert.Equal((gold, dia), Balances);
        Assert.Equal((dia < 30 ? 1 : 0, button == "Btn_Continue_Ads" ? 1 : 0), (Save.Data.GetContinueDiaCnt(), Save.Data.GetContinueDayCnt()));
    }

    [Theory]
    [InlineData(OutOfMoves, true)]
    [InlineData(TimeBomb, true)]
    [InlineData(NoShuffle, false)]
    public void A_lost_level_costs_the_streak_and_no_money_and_raises_the_luck(string sketch, bool canContinue)
    {
        using var game = Lobby(sketch, Normal, prepare: _ => D_AppSave.SetWinStreakCnt(canContinue ? 1 : 0)).Offer(Normal).PressPlay();
        Move(game);
        // NoShuffle goes straight to the failure popup, while the other two sketches must first
        // turn down a continue.
        _ = canContinue ? game.GiveUp() : game.Await<Popup_LevelFail>();
        Assert.Contains(KX_Text.Get(TextId.WinStreakLost), game.Texts);
        Assert.Equal(1, Sent(game, "fail"));
        Assert.True(game.Back().Seconds(2).Room.IsLive);

        game.Restart().ToTitle();
        Assert.Equal(((1000, 30), Normal), (Balances, Save.Data.GetCurrentLevel()));
        Assert.Equal((0, 1), (D_AppSave.GetWinStreakCnt(), Save.Data.GetLuckyBooster_Bonus()));
    }

    [Fact]
    public void A_skipped_advert_and_an_empty_purse_leave_the_offer_open()
    {
        using var game = Stopped(OutOfMoves, adverts: true);
        // This is one gold short of the price of 900, so the gold button opens the shop instead of
        // continuing the level.
        Save.Data.SetGold(899);
        game.Tap("Btn_Continue_Ads").CloseAdvert().Tap("Btn_Continue_Gold");
        Assert.Equal((PopupType.LevelShop, false), (game.TopPopup!.m_Type, AdsManager.Instance.IsShowMRec));

        game.Back().WaitForPopup();
        Assert.Equal((PopupType.LevelContinue_Ads, true), (game.TopPopup!.m_Type, AdsManager.Instance.IsShowMRec));
        Assert.Equal(((899, 30), 0), (Balances, Save.Data.GetContinueDayCnt()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_continue_comes_once_a_day(bool adverts)
    {
        using var game = Lobby(OutOfMoves, Normal, adverts, save => save.SetContinueDayCnt(1)).Offer(Normal).PressPlay();
        // The button is found by its node name and clicked by its position, so the test does not
        // depend on the popup offering it as a button to press.
        var place = Move(game).Await<Popup_LevelContinue>().Root.FindAll<KitButton>().Single(button => button.Node.Name == "Btn_Continue_Ads");
        // A second grant would open the rewarded screen with adverts on, or resume play without
        // them, so both signs are checked.
        Assert.False(game.Click(place.ScreenCentre).Seconds(1).OpenSheet<RewardedScreen>() != null || game.PlayState == PlayState.Play);
    }

    [Fact]
    public void A_newcomer_meets_the_package_before_giving_up()
    {
        using var game = Lobby(OutOfMoves, 34).Offer(34).PressPlay();
        Assert.IsType<Popup_PackageDontGiveUp>(Move(game).Await<Popup_LevelContinue>().Back().WaitForPopup().TopPopup);
        // Two presses are needed: the first leaves the package and the second the popup that it
        // uncovers.
        Assert.IsType<Popup_LevelFail>(game.Back().WaitForPopup().Back().WaitForPopup().TopPopup);
    }

    [Fact]
    public void A_package_bought_in_a_level_fills_its_item_buttons_and_leaves_the_lobbys_news_for_the_lobby()
    {
        using var game = Lobby(OutOfMoves, 34).Offer(34).PressPlay();
        // As after levels won in a row: the lobby has yet to show their stars and the offer that they have earned.
        Save.Data.SetPassStar_Plus(2);
        Save.Data.SetPackSpcStartTime(0);
        Save.Data.SetPackSpcCheckLevel(0);
        var hammer = UIPlay.Instance.ButtonOf(CashItemType.Cash1_Hammer);
        string before = hammer.Count;

        Move(game).Await<Popup_LevelContinue>().Back().WaitForPopup().Tap("Btn_Buy_DontGiveUp").ConfirmPurchase();
        game.Await<Popup_RoomShop_Purchase>().Back().Seconds(1);

        Assert.IsType<Popup_LevelContinue>(game.TopPopup);
        Assert.NotEqual(before, hammer.Count);
        // The special package is the lobby's news, so it may come up only once the failure popup
        // has been left.
        game.Back().Await<Popup_LevelFail>().Back().Await<Popup_PackageSpecial>();
    }

    [Fact]
    public void A_failed_quest_is_replayed_for_an_advert_and_not_counted_again()
    {
        using var game = Lobby(OutOfMoves, Normal, adverts: true).Offer(40, PlayType.Quest).PressPlay();
        // A quest reaches the failure popup without a continue to turn down, and offers its own
        // replay button in place of the level one.
        Assert.Null(Move(game).Await<Popup_LevelFail>().FindButton("Btn_LevelReplay"));
        game.Tap("Btn_QuestReplay").WatchAdvert().Await<Popup_LevelBooster>().PressPlay();

        Assert.Equal((PlayType.Quest, 40, 1), (PlayManager.Instance.m_PlayType, PlayManager.Instance.m_Level, Save.Data.GetQuestDay()));
    }

    private static TestGame Stopped(string sketch, bool adverts) =>
        Move(Lobby(sketch, Normal, adverts).Offer(Normal).PressPlay()).Await<Popup_LevelContinue>();
}
