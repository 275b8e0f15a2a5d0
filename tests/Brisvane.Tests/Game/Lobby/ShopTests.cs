/*
 * Checks buying in the lobby shop, in the offer popups and from a running level. A purchase goes
 * through the same stages each time: a price button is pressed, the store's question is confirmed
 * or cancelled, and a confirmation popup appears whose Ok sends the goods flying and closes it.
 * The tests compare Save.Data, the visible counters and the list of open popups after these
 * stages. The test framework creates a new instance for each test case, so the game held in the
 * field is never shared between them.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.Lobby;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = new(MadeUpSummary.Of(100));

    private Room_Shop Shop => game.Room.m_Room_Shop;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_row_sells_its_product_and_leaves_the_shelf_once_there_is_no_more_to_buy()
    {
        // The level, the running offer and the booster value together make all rows visible, which
        // the check below confirms before anything is bought.
        game.ToQuietLobby(57, save =>
        {
            DuringOffer(save);
            save.SetLuckyBooster_Up(9);
        }).ToPage(TextId.TabShop);
        float range = Shop.m_List.Range;
        long gold = Save.Data.GetGold();
        Assert.All(Shop.List_ShopItem, row => Assert.True(row.Node.Active));

        // The filter runs lazily, so a row's visibility is tested when its turn comes, and a row
        // that an earlier purchase has hidden is skipped.
        foreach (var row in Shop.List_ShopItem.Where(row => row.Node.Active))
        {
            Assert.Equal(IAPManager.Instance.LocalePrice(row.m_Product), row.m_Btn_Buy.Caption.Text);
            // The row is brought into view first, because the click lands on the button's place on
            // the screen.
            Shop.m_List.CentreOn(row.Node, atOnce: true);
            game.Tick().Click(row.m_Btn_Buy).ConfirmPurchase().WaitForPopup().Tap(TextId.Ok).Until(() => game.TopPopup == null);
            gold += ProductListing.Goods(row.m_Product).Gold;
            // Save and counter are compared after each purchase with a running total, so goods
            // paid twice or shown late are caught at the row that caused it.
            Assert.Equal((gold, gold), (Save.Data.GetGold(), game.Room.m_GoldCounter.Value));
        }

        ProductItem[] gone =
        [
            ProductItem.PackageSpecial, ProductItem.PackageBeginner, ProductItem.PremiumPass,
            ProductItem.RemoveAds7, ProductItem.RemoveAds30, ProductItem.RemoveAds, ProductItem.LuckyBooster,
        ];
        // The comparison is ordered, so the products must be listed in the order of the shelf.
        Assert.Equal(gone, Shop.List_ShopItem.Where(row => !row.Node.Active).Select(row => row.m_Product));
        Assert.DoesNotContain(KX_Text.Get(TextId.ShelfOffers), game.Texts);
        Assert.True(Shop.m_List.Range < range - 1000);
    }

    [Theory]
    [InlineData(ProductItem.PackageMagic, 4)]
    [InlineData(ProductItem.PackageBeginner, 8)]
    [InlineData(ProductItem.Gold1, 0)]
    public void Ok_flies_each_kind_once_however_often_it_is_pressed(ProductItem product, int flights)
    {
        game.ToQuietLobby(5).Buy(product).WaitForPopup();
        var ok = game.FindButton("Btn_BuyOk")!;
        game.Click(ok).Click(ok).Until(() => game.TopPopup == null);
        // Flights are counted by the sound that goes with them. A second press would double the
        // number, and a product that is only gold has none.
        Assert.Equal(flights, game.Audio.CountOf(Path.GetFileNameWithoutExtension(SoundClips.Of(EFS_UI.CommonUI_Item))!));
    }

    [Fact]
    public void A_confirmation_left_in_mid_flight_works_again_for_the_next_purchase()
    {
        // Three ticks after Ok the goods are still on their way, so the popup is closed with its
        // work half done. The next purchase must find it reset.
        game.ToQuietLobby(5).Buy(ProductItem.MagicKit3_Mage).WaitForPopup().Click(game.FindButton("Btn_BuyOk")!).Tick(3).ClosePopups();
        game.Buy(ProductItem.Gold2).Seconds(3);
        Assert.Equal("Gold 2750", Assert.IsType<Popup_RoomShop_Purchase>(game.TopPopup).m_ProductName.Text);
        game.Tap(TextId.Ok).Until(() => game.TopPopup == null);
    }

    [Theory]
    [InlineData(PopupType.PackageBeginner, ProductItem.PackageBeginner)]
    [InlineData(PopupType.PackageSpecial, ProductItem.PackageSpecial)]
    [InlineData(PopupType.PackageHardLevel, ProductItem.PackageHardLevel)]
    [InlineData(PopupType.PackageDontGiveUp, ProductItem.PackageDontGiveUp)]
    public void An_offer_outlasts_a_cancelled_purchase_and_gives_way_to_a_completed_one(PopupType offer, ProductItem product)
    {
        game.ToQuietLobby(57, DuringOffer).Open(offer);
        string price = IAPManager.Instance.LocalePrice(product);
        // The price is the caption of the buy button, so tapping that text presses it.
        game.Tap(price).CancelPurchase().WaitForPopup();
        Assert.Equal(offer, game.TopPopup?.m_Type);

        game.Tap(price).ConfirmPurchase().WaitForPopup();
        // A single open popup shows that the offer itself has gone and only the confirmation is
        // left.
        Assert.Equal(product, Assert.IsType<Popup_RoomShop_Purchase>(Assert.Single(UIPopup.Instance.List_ShowPopup)).m_ProductItem);
    }

    [Fact]
    public void Giving_up_offers_a_package_whose_purchase_leads_back_to_the_level()
    {
        game.ToQuietLobby(21).PlaySketch(TestGame.FullBoard);
        // Sets the state directly to bring up the question without playing the level to its end.
        PlayManager.Instance.SetPlayState(PlayState.Continue);
        var question = game.Until(() => game.TopPopup is Popup_LevelContinue).Seconds(1).TopPopup;

        game.Back().WaitForPopup().Tap("Btn_Buy_DontGiveUp").ConfirmPurchase().WaitForPopup().Tap(TextId.Ok);
        game.Until(() => game.TopPopup == question).Seconds(1);
        // It must be the very popup from before, not a new one, and nothing else may be open.
        Assert.Same(question, Assert.Single(UIPopup.Instance.List_ShowPopup));
        Assert.Equal(ProductListing.Row(ProductItem.PackageDontGiveUp).gold, Save.Data.GetGold());
    }

    [Fact]
    public void The_special_offer_counts_down_everywhere_and_its_row_goes_when_time_is_up()
    {
        game.ToQuietLobby(57, DuringOffer).Tap(TextId.LobbySpecial);
        var clock = Assert.IsType<Popup_PackageSpecial>(game.TopPopup).m_SpecialPackTime;
        string before = clock.Text;
        game.Seconds(3);
        Assert.NotEqual(before, clock.Text);
        // The offer began three hours ago and lasts a day, so 21 hours remain, and after a few
        // seconds the clock reads 20:59:5x. The last digit is left open.
        Assert.StartsWith("20:59:5", clock.Text);
        Assert.StartsWith("20:59:5", Shop.m_SpecialPack_Time.Text);

        game.ClosePopups();
        // Moves the start back a whole day, which puts the end of the offer at the present moment.
        Save.Data.SetPackSpcStartTime(Clock.Now.AddDays(-1).Ticks);
        game.Seconds(2);
        Assert.False(Shop.m_SpecialPack_Time.IsLive);
    }

    [Fact]
    public void A_VIP_gets_the_gift_once_a_day_and_it_stays_due_until_taken()
    {
        game.ToQuietLobby(5).Tap("Btn_VIP").Tap("Btn_Subscription_Monthly").ConfirmPurchase().WaitForPopup().Tap(TextId.Ok).WaitForPopup();
        Assert.IsType<Popup_RoomVIP_Pay>(game.TopPopup);
        // Taken after the subscription has been paid, so that whatever it brings by itself is not
        // counted as the daily gift.
        var (gold, gems, hammers) = Holdings();
        // The popup is closed and the lobby entered again before the gift is taken. Only Ok pays
        // it, and the next return must show nothing.
        game.ClosePopups().ReenterLobby().WaitForPopup().Tap("Btn_OK").Until(() => game.TopPopup == null);
        Assert.Null(game.ReenterLobby().TopPopup);

        game.Restart(crash: true).ToTitle();
        Assert.Equal((gold + 100, gems + 100, hammers + 1), Holdings());
        Assert.Equal((true, false), (Save.Data.GetRemoveAds(), Save.Data.GetIsVIPDay()));

        static (long, long, long) Holdings() => (Save.Data.GetGold(), Save.Data.GetDia(), Save.Data.GetCashItem(0));
    }

    private static void DuringOffer(D_GameSave save)
    {
        save.SetPackSpcStartTime(Clock.Now.AddHours(-3).Ticks);
        save.SetIsShowPackSpc(true);
    }
}
