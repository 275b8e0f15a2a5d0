/*
 * Pictures the shop, the offers, VIP, the settings and the awards tab. Of starts every drive from
 * a quiet lobby at level 57 with an offer under way, so the drives hold only what follows from
 * there: buying, opening a popup or tapping a button.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Shots;

public sealed class ShopShots : IShotList
{
    private const int ShopScreens = 6;

    /// <summary>
    /// Six shots spread evenly over the shop's list: screen / 5 gives 0, .2, .4, .6, .8 and 1, and
    /// the f suffix keeps the division from dropping the fractions. In the two settings shots that
    /// click, the tap runs before Settings(game) is evaluated, so the popup is already on top.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, ShopScreens).Select(screen => Of($"shop-page-{screen + 1}", game =>
            game.ToPage(TextId.TabShop).Room.m_Room_Shop.m_List.Amount = screen / (ShopScreens - 1f))),
        Of("shop-bought-gold", game => game.Buy(ProductItem.Gold4).Seconds(2.5)),
        Of("shop-bought-kit", game => game.Buy(ProductItem.MagicKit5_GrandArchmage).Seconds(2.5)),
        Of("shop-bought-quiet", game => game.Buy(ProductItem.RemoveAds7).Seconds(2.5)),
        Of("shop-bought-flight", game => game.Buy(ProductItem.PackageBeginner).Seconds(2.5).Tap("Btn_BuyOk").Seconds(.3)),
        Of("package-beginner", game => game.Open(PopupType.PackageBeginner)),
        Of("package-special", game => game.Open(PopupType.PackageSpecial)),
        Of("package-hard-level", game => game.Open(PopupType.PackageHardLevel)),
        Of("package-dont-give-up", game => game.Open(PopupType.PackageDontGiveUp)),
        Of("vip-offer", game => game.Tap("Btn_VIP")),
        Of("vip-welcome", game => game.Buy(ProductItem.SubWeekly).Seconds(2.5)),
        Of("vip-gift", game => game.Open(PopupType.RoomVIP_Pay)),
        Of("settings", game => game.Tap("Btn_Setting").Click(Settings(game).m_Slider_Hint).Seconds(.5)),
        Of("settings-languages", game => game.Tap("Btn_Setting").Click(Settings(game).m_PopupList).Seconds(.5)),
        Of("settings-language-page", game => game.Open(PopupType.RoomLanguage)),
        Of("awards", game => game.SignIn().Tap(TextId.TabAwards)),
        Of("awards-dashboard", game => game.Open(PopupType.RoomAltGameService)),
        Of("awards-load-warning", game => game.Buy(ProductItem.Gold1).ClosePopups().SignIn().Tap(TextId.TabAwards).Tap("Btn_DataLoad")),
    ];

    /// <summary>
    /// Works only while the settings popup is on top, as the cast fails for another popup.
    /// </summary>
    private static Popup_RoomSetting Settings(TestGame game) => (Popup_RoomSetting)game.TopPopup!;

    private static Shot Of(string name, Action<TestGame> drive) =>
        new(name, game => drive(game.ToQuietLobby(57, DuringOffer))) { Options = MadeUpSummary.Of(100) with { Draws = true } };

    private static void DuringOffer(D_GameSave save)
    {
        save.SetGold(12480);
        save.SetDia(86);
        // Counted back from the clock, so the offer is three hours old whenever the shot is taken.
        save.SetPackSpcStartTime(Clock.Now.AddHours(-3).Ticks);
        save.SetIsShowPackSpc(true);
    }
}
