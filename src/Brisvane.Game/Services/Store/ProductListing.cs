using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Services;

/// <summary>What each product is called, looks like and holds.</summary>
public static class ProductListing
{
    /// <summary>The product's row of the Shop table; all zeros when it has none.</summary>
    public static TD_Shop Row(ProductItem item) => TableDataManager.Instance.List_TD_Shop.Find(row => row.product == item);

    /// <summary>What is handed over on purchase. Not every column of the row counts for every product.</summary>
    public static ProductGoods Goods(ProductItem item) => (item, Row(item)) switch
    {
        ( >= Gold1 and <= Gold6, var row) => new(row.gold, 0, 0),
        (PackageMagic or PackageSuper or PackageHyper, var row) => new(row.gold, 0, row.item),
        (PackageAdFree, var row) => new(row.gold, row.booster, 0),
        ( >= PackageBeginner and <= PackageDontGiveUp or >= MagicKit1_Apprentice and <= MagicKit5_GrandArchmage, var row) =>
            new(row.gold, row.booster, row.item),
        _ => default,
    };

    public static int? AdvertFreeDays(ProductItem item) => item switch { RemoveAds7 => 7, RemoveAds30 => 30, _ => null };

    public static string Title(ProductItem item)
    {
        string name = KX_Text.Get(Look(item).Name, AdvertFreeDays(item)?.ToText());
        return item is >= Gold1 and <= Gold6 ? $"{name} {Row(item).gold.ToText()}" : name;
    }

    public static string Picture(ProductItem item) => Look(item).Picture;

    /// <summary>The text that explains a product which is not a heap of goods.</summary>
    public static int? Promise(ProductItem item) => item switch
    {
        PremiumPass => TextId.PromisePremiumPass,
        RemoveAds or RemoveAds7 or RemoveAds30 => TextId.PromiseNoAdverts,
        LuckyBooster => TextId.PromiseLuckyBooster,
        SubWeekly or SubMonthly or SubYearly => TextId.PromiseVIP,
        _ => null,
    };

    private static (int Name, string Picture) Look(ProductItem item) => item switch
    {
        >= Gold1 and <= Gold6 => (TextId.ProductGold, "gold_pile_" + ((int)item).ToText()),
        PackageMagic => (TextId.ProductPackageMagic, "giftbox_blue"),
        PackageSuper => (TextId.ProductPackageSuper, "giftbox_purple"),
        PackageHyper => (TextId.ProductPackageHyper, "giftbox_gold"),
        PackageBeginner => (TextId.ProductPackageBeginner, "giftbox_green"),
        PackageSpecial => (TextId.ProductPackageSpecial, "giftbox_purple"),
        PackageHardLevel => (TextId.ProductPackageHardLevel, "giftbox_red"),
        PackageDontGiveUp => (TextId.ProductPackageDontGiveUp, "giftbox_blue"),
        // Despite its member's name it leaves adverts on, so neither its title nor its picture speaks of them.
        PackageAdFree => (TextId.ProductBoosterBundle, "icon_bag"),
        PremiumPass => (TextId.ProductPremiumPass, "icon_ticket"),
        RemoveAds => (TextId.ProductNoAdverts, "icon_noads"),
        RemoveAds7 or RemoveAds30 => (TextId.ProductNoAdvertsDays, "icon_noads"),
        LuckyBooster => (TextId.ProductLuckyBooster, "booster_lucky_big"),
        SubWeekly => (TextId.ProductVIPWeek, "icon_crown"),
        SubMonthly => (TextId.ProductVIPMonth, "icon_crown"),
        SubYearly => (TextId.ProductVIPYear, "icon_crown"),
        MagicKit1_Apprentice => (TextId.ProductKitApprentice, "giftbox_green"),
        MagicKit2_Adept => (TextId.ProductKitAdept, "giftbox_blue"),
        MagicKit3_Mage => (TextId.ProductKitMage, "giftbox_purple"),
        MagicKit4_Archmage => (TextId.ProductKitArchmage, "giftbox_red"),
        MagicKit5_GrandArchmage => (TextId.ProductKitGrandArchmage, "giftbox_gold"),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The store does not sell this."),
    };
}
