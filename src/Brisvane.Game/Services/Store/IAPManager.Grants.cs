using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Services;

public sealed partial class IAPManager
{
    private void BuyComplete(StoreProduct product)
    {
        var item = GetProductItem(product.Id);
        Grant(item);
        D_AppSave.SetInAppCloudSave(true);
        Save.SetInAppBuyCount_Plus();
        SecurityPlayerPrefs.Save();
        StartRoutine(Co_Confirm(item, product.Title));
    }

    private void Grant(ProductItem item)
    {
        var goods = ProductListing.Goods(item);
        Save.SetGold_Plus(goods.Gold);
        foreach (var booster in Enum.GetValues<BoosterType>())
            Save.SetBooster_Plus(booster, goods.Boosters);
        foreach (var cashItem in Enum.GetValues<CashItemType>().Except([CashItemType.None]))
            Save.SetCashItem_Plus(cashItem, goods.CashItems);

        switch (item)
        {
            case PackageBeginner:
                Save.SetBuyPackBgn(true);
                break;
            case PackageSpecial:
                Save.SetIsShowPackSpc(false);
                break;
            case PackageAdFree:
                Save.SetBuyPackAdFree(true);
                break;
            case PremiumPass:
                Save.SetPassPremiumTicket(true);
                break;
            case RemoveAds or RemoveAds7 or RemoveAds30:
                Save.SetRemoveAds(true);
                Save.SetRemoveAdsEnd(ProductListing.AdvertFreeDays(item) is { } days ? Clock.Now.AddDays(days).Ticks : 0);
                break;
            case LuckyBooster:
                Save.SetLuckyBooster_Up_Plus(1);
                break;
            case SubWeekly or SubMonthly or SubYearly:
                UpdateVIP();
                break;
        }
    }
}
