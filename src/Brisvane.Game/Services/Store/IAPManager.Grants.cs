/*
 * Pays out a bought product. ProcessPurchase calls BuyComplete once it has marked the receipt; the
 * goods and flags then go into the save, the save is written, and the confirmation starts last
 * because it may wait for the title scene to end.
 */
using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Services;

public sealed partial class IAPManager
{
    private void BuyComplete(StoreProduct product)
    {
        var item = GetProductItem(product.Id);
        Grant(item);
        D_AppSave.SetInAppCloudSave(true);
        Save.Data.SetInAppBuyCount_Plus();
        SecurityPlayerPrefs.Save();
        StartRoutine(Co_Confirm(item, product.Title));
    }

    private void Grant(ProductItem item)
    {
        // Countable rewards come from the product listing. The switch below adds what a count
        // cannot express.
        foreach (var (kind, count) in ProductListing.Goods(item).Rewards)
            Rewards.Grant(kind, count);

        switch (item)
        {
            case PackageBeginner:
                Save.Data.SetBuyPackBgn(true);
                break;
            case PackageSpecial:
                Save.Data.SetIsShowPackSpc(false);
                break;
            case PackageAdFree:
                Save.Data.SetBuyPackAdFree(true);
                break;
            case PremiumPass:
                Save.Data.SetPassPremiumTicket(true);
                break;
            case RemoveAds or RemoveAds7 or RemoveAds30:
                Save.Data.SetRemoveAds(true);
                // The end is stored as clock ticks, or as 0 when the listing gives no number of
                // days.
                Save.Data.SetRemoveAdsEnd(ProductListing.AdvertFreeDays(item) is { } days ? Clock.Now.AddDays(days).Ticks : 0);
                break;
            case LuckyBooster:
                Save.Data.SetLuckyBooster_Up_Plus(1);
                break;
            case SubWeekly or SubMonthly or SubYearly:
                // The flag follows the store's subscription state and not the purchase itself, so
                // it can also be cleared later.
                UpdateVIP();
                break;
        }
    }
}
