/*
 * Checks the popups around the start of a level: choosing boosters, buying packs and being offered
 * packages. The inherited Lobby sets up the levels and the save, Offer opens the booster popup,
 * and choices collect in PlayManager's m_BoosterUse until play is pressed, when the stock is
 * reduced. Purchases are checked on the balances and the stock in Save.Data, in one case after a
 * crash as well.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using static Brisvane.Game.Turn.BoosterUse;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class BoosterPopupTests : LevelPopupTest
{
    [Fact]
    public void Only_boosters_that_stay_chosen_are_spent_and_every_opening_starts_clean()
    {
        using var game = Lobby(Endless, Normal, prepare: save => Array.ForEach([0, 1, 3], booster => save.SetBooster(booster, 2)));
        // The first choice is dropped by going back. In the second opening Booster2 is pressed
        // twice, which takes it out again, so only Booster4 stays chosen.
        game.Offer(Normal).Tap("Booster1").Back().Offer(Normal).Tap("Booster2").Tap("Booster4").Tap("Booster2");
        Assert.Equal([NotUse, NotUse, NotUse, Use_Pay], PlayManager.Instance.m_BoosterUse);

        game.PressPlay();
        // The slots count from 0, so Booster4 is the last one and falls from 2 to 1.
        Assert.Equal([2, 2, 0, 1], Enumerable.Range(0, 4).Select(booster => Save.Data.GetBooster(booster)));
    }

    [Fact]
    public void A_locked_booster_names_its_level_for_a_while_after_the_last_tap()
    {
        using var game = Lobby(Endless, 9).Offer(9);
        string hint = KX_Text.Get(TextId.OpensAtLevel, "18");
        // The expected 18 belongs to Booster2, the last one tapped. Its hint must still stand 1.5
        // seconds after that tap, even though the hint of Booster1 began earlier, and be gone one
        // second later.
        Assert.Contains(hint, game.Tap("Booster1").Seconds(1.5).Tap("Booster2").Seconds(1.5).Texts);
        Assert.DoesNotContain(hint, game.Seconds(1).Texts);
        Assert.All(PlayManager.Instance.m_BoosterUse, use => Assert.Equal(NotUse, use));
    }

    [Fact]
    public void The_first_booster_is_free_on_its_level_and_cannot_be_put_back()
    {
        using var game = Lobby(Endless, 10).Offer(10);
        var popup = Assert.IsType<Popup_LevelBooster>(game.TopPopup);
        // Calls the handler directly, twice. For a paid booster the second call would undo the
        // choice, but the free one stays.
        popup.Btn_Booster(BoosterType.Booster1_Butterfly);
        popup.Btn_Booster(BoosterType.Booster1_Butterfly);
        Assert.Equal(Use_Free, PlayManager.Instance.m_BoosterUse[0]);
    }

    /// <summary>
    /// Gold costs 750 of 1000 and leaves the count alone. The gem price climbs with the packs
    /// bought before: 130 - 122 = 8 for the first, 25 for the second and 100 after forty.
    /// </summary>
    [Theory]
    [InlineData("Btn_Buy_Gold", 0, 250, 130, 0)]
    [InlineData("Btn_Buy_Dia", 0, 1000, 122, 1)]
    [InlineData("Btn_Buy_Dia", 1, 1000, 105, 2)]
    [InlineData("Btn_Buy_Dia", 40, 1000, 30, 41)]
    public void A_pack_is_paid_once_at_its_rung_and_survives_a_crash(string button, int boughtBefore, int gold, int dia, int bought)
    {
        using var game = Lobby(Endless, Normal, prepare: save =>
        {
            save.SetDia(130);
            save.SetBoosterBuyCount(2, boughtBefore);
        }).Offer(Normal).Tap("Booster3");
        // The place is noted before the first click, so that the second one hits the same spot
        // whatever is there by then.
        var (popup, buy) = ((PackPopup)game.TopPopup!, game.FindButton(button)!.ScreenCentre);
        game.Click(buy).Click(buy);
        // A late call on the popup that has already sold its pack must not charge again.
        popup.Btn_Buy_Gold();

        Assert.Equal("3", Assert.IsType<Popup_LevelBooster>(game.WaitForPopup().TopPopup).List_Booster[2].Stock.Text);
        // A bought booster goes into stock but is not chosen for the player.
        Assert.Equal(NotUse, PlayManager.Instance.m_BoosterUse[2]);
        game.Restart(crash: true).ToTitle();
        Assert.Equal(((gold, dia), 3, bought), (Balances, Save.Data.GetBooster(2), Save.Data.GetBoosterBuyCount(2)));
    }

    [Fact]
    public void Too_little_money_spends_nothing_and_the_exact_amount_is_enough()
    {
        using var game = Lobby(Endless, Normal, prepare: save => save.SetDia(7)).Offer(Normal).PressPlay();
        // One gold below the price of 750, to test the exact limit from both sides.
        Save.Data.SetGold(749);
        int hammers = Save.Data.GetCashItem(0);
        game.Open<Popup_CashItemBuy>(PopupType.LevelCashItemBuy, popup => popup.SetInfo(CashItemType.Cash1_Hammer));

        Assert.Contains(KX_Text.Get(TextId.NotEnoughGems), game.Tap("Btn_Buy_Dia").Texts);
        Assert.IsType<Popup_LevelShop>(game.Tap(TextId.Ok).Tap("Btn_Buy_Gold").TopPopup);
        Assert.Equal((749, 7), Balances);

        Save.Data.SetGold(750);
        game.Back().Tap("Btn_Buy_Gold");
        Assert.Equal(((0, 7), hammers + 3), (Balances, Save.Data.GetCashItem(0)));
    }

    [Fact]
    public void The_level_shop_drops_a_row_that_has_been_bought_for_good()
    {
        using var game = Lobby(Endless, Normal, adverts: true).Open(PopupType.LevelShop);
        var shop = Assert.IsType<Popup_LevelShop>(game.TopPopup);
        // Reads the rows anew on each call, which allows a comparison before and after the
        // purchase.
        List<ProductItem> OnSale() => [.. shop.List_ShopItem.Where(row => row.IsLive).Select(row => row.m_Product)];
        var before = OnSale();

        game.Buy(ProductItem.PackageBeginner);
        Assert.Equal([ProductItem.PackageBeginner], before.Except(OnSale()));
        Assert.DoesNotContain(ProductItem.PackageSpecial, before);
    }

    [Fact]
    public void The_first_hard_level_offers_its_package_and_then_rests_for_an_hour()
    {
        using var game = Lobby(Endless, 35);
        Assert.IsType<Popup_PackageHardLevel>(game.Tap("Btn_LevelStart").TopPopup);
        // The package must not come back on any of these presses, and the booster popup takes its
        // place.
        for (int i = 0; i < 20; i++)
            Assert.IsType<Popup_LevelBooster>(game.ClosePopups().Tap("Btn_LevelStart").TopPopup);
    }
}
