/*
 * Shows the player what a finished purchase brought. BuyComplete starts Co_Confirm after the goods
 * are granted and saved, so nothing here affects what the player owns. The routine waits until the
 * title scene is over, closes the offer the item was bought from, opens the matching confirmation
 * and refreshes the level shop if it is open.
 */
namespace Brisvane.Game.Services;

public sealed partial class IAPManager
{
    private static IEnumerable<Wait> Co_Confirm(ProductItem item, string title)
    {
        // A receipt left open by a crash is paid out during start-up, where there are no counters to fly the goods to.
        yield return Wait.While(() => UIManager.Instance.m_NowScene == GameScene.Title);
        if (UIManager.Instance.m_NowScene == GameScene.Play)
            UIPlay.Instance.BannerAd_Hide(true);
        CloseOffer(item);
        OpenConfirmation(item, title);
        if (UIPopup.Instance.PopupCheckShow(PopupType.LevelShop))
            UIPopup.Instance.GetPopup<Popup_LevelShop>(PopupType.LevelShop).ShopProductUpdate();
    }

    private static void CloseOffer(ProductItem item)
    {
        // Null for items that have no offer popup of their own, so nothing is closed for them.
        PopupType? offer = item switch
        {
            ProductItem.PackageBeginner => PopupType.PackageBeginner,
            ProductItem.PackageSpecial => PopupType.PackageSpecial,
            ProductItem.PackageHardLevel => PopupType.PackageHardLevel,
            ProductItem.PackageDontGiveUp => PopupType.PackageDontGiveUp,
            _ => null,
        };
        if (offer is { } type && UIPopup.Instance.PopupCheckShow(type))
            UIPopup.Instance.GetPopup<Popup>(type).Popup_Close();
    }

    private static void OpenConfirmation(ProductItem item, string title)
    {
        switch (item)
        {
            // GetProductItem gives None for an id outside the catalogue, and there is nothing to
            // confirm.
            case ProductItem.None:
                break;
            case ProductItem.PremiumPass:
                UIPopup.Instance.PopupShow(PopupType.RoomPass_Purchase, PopupInType.In_Center, PopupOutType.Out_Bottom, true);
                break;
            case ProductItem.SubWeekly or ProductItem.SubMonthly or ProductItem.SubYearly:
                // Grant has already called UpdateVIP, so the flag tells whether the store reports
                // a running subscription. Without one no popup opens.
                if (Save.Data.GetIsVIP())
                    UIPopup.Instance.PopupShow(PopupType.RoomVIP_Purchase);
                break;
            default:
                UIPopup.Instance.PopupShow<Popup_RoomShop_Purchase>(PopupType.RoomShop_Purchase, outtype: PopupOutType.Out_Bottom)
                    .SetProduct(item, title);
                break;
        }
    }
}
