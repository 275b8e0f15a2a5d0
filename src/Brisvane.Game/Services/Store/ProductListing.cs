using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Services;

/// <summary>What each product is called, looks like and holds.</summary>
public static class ProductListing
{
    /// <summary>The product's row of the Shop table; all zeros when it has none.</summary>
    public static TD_Shop Row(ProductItem item) => TableDataManager.Instance.List_TD_Shop.Find(row => row.product == item);

    /// <summary>What is handed over on purchase. Not every column of the row counts for every product.</summary>
    public static ProductGoods Goods(ProductItem item) => Goods(Row(item));

    public static ProductGoods Goods(TD_Shop row) => row.product switch
    {
        >= Gold1 and <= Gold6 => new(row.gold, 0, 0),
        PackageMagic or PackageSuper or PackageHyper => new(row.gold, 0, row.item),
        PackageAdFree => new(row.gold, row.booster, 0),
        >= PackageBeginner and <= PackageDontGiveUp or >= MagicKit1_Apprentice and <= MagicKit5_GrandArchmage =>
            new(row.gold, row.booster, row.item),
        _ => default,
    };

    public static int? AdvertFreeDays(ProductItem item) => item switch { RemoveAds7 => 7, RemoveAds30 => 30, _ => null };

    public static string Title(ProductItem item)
    {
        string name = KX_Text.Get(Look(item).Name, AdvertFreeDays(item)?.ToText());
        return item is >= Gold1 and <= Gold6 ? $"{name} {Row(item).gold.ToText()}" : name;
    }

    /// <summary>The id of the product's bare name, without an amount.</summary>
    public static int Name(ProductItem item) => Look(item).Name;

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
        PackageMagic => (TextId.ProductPackageMagic, "product_gift_blue"),
        PackageSuper => (TextId.ProductPackageSuper, "product_gift_purple"),
        PackageHyper => (TextId.ProductPackageHyper, "product_gift_gold"),
        PackageBeginner => (TextId.ProductPackageBeginner, "product_basket"),
        PackageSpecial => (TextId.ProductPackageSpecial, "product_chest"),
        PackageHardLevel => (TextId.ProductPackageHardLevel, "product_toolbox"),
        PackageDontGiveUp => (TextId.ProductPackageDontGiveUp, "product_airdrop"),
        // Despite its member's name it leaves adverts on, so neither its title nor its picture speaks of them.
        PackageAdFree => (TextId.ProductBoosterBundle, "product_satchel"),
        PremiumPass => (TextId.ProductPremiumPass, "icon_ticket"),
        RemoveAds => (TextId.ProductNoAdverts, "product_quiet"),
        RemoveAds7 or RemoveAds30 => (TextId.ProductNoAdvertsDays, "product_quiet_days"),
        LuckyBooster => (TextId.ProductLuckyBooster, "booster_lucky_big"),
        SubWeekly => (TextId.ProductVIPWeek, "product_vip"),
        SubMonthly => (TextId.ProductVIPMonth, "product_vip"),
        SubYearly => (TextId.ProductVIPYear, "product_vip"),
        MagicKit1_Apprentice => (TextId.ProductKitApprentice, "product_kit_1"),
        MagicKit2_Adept => (TextId.ProductKitAdept, "product_kit_2"),
        MagicKit3_Mage => (TextId.ProductKitMage, "product_kit_3"),
        MagicKit4_Archmage => (TextId.ProductKitArchmage, "product_kit_4"),
        MagicKit5_GrandArchmage => (TextId.ProductKitGrandArchmage, "product_kit_5"),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The store does not sell this."),
    };
}
