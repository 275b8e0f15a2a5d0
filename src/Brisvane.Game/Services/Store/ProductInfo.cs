/*
 * Lists what the store sells and ties each item to the identifier kept in receipts. LocalStore
 * finds rows by identifier, then uses m_Item to reach the Shop table and the texts through
 * ProductListing. A new row therefore needs a case in ProductListing.Look, which throws for an
 * unknown item. A subscription also needs one in ReceiptLedger.Add, because its term is chosen by
 * m_Item and not by m_Type; without it the receipt gets no expiry.
 */
namespace Brisvane.Game.Services;

/// <summary>One row of the store's catalogue. What the product holds and costs is in the Shop table.</summary>
public sealed record ProductInfo(ProductType m_Type, ProductItem m_Item, string m_Store_Id)
{
    /// <summary>Receipts name a product by its identifier, so an identifier must never change.</summary>
    public static IReadOnlyList<ProductInfo> Catalogue { get; } =
    [
        new(ProductType.Consumable, ProductItem.Gold1, "gold_1"),
        new(ProductType.Consumable, ProductItem.Gold2, "gold_2"),
        new(ProductType.Consumable, ProductItem.Gold3, "gold_3"),
        new(ProductType.Consumable, ProductItem.Gold4, "gold_4"),
        new(ProductType.Consumable, ProductItem.Gold5, "gold_5"),
        new(ProductType.Consumable, ProductItem.Gold6, "gold_6"),
        new(ProductType.Consumable, ProductItem.PackageMagic, "package_magic"),
        new(ProductType.Consumable, ProductItem.PackageSuper, "package_super"),
        new(ProductType.Consumable, ProductItem.PackageHyper, "package_hyper"),
        new(ProductType.Consumable, ProductItem.PackageBeginner, "package_beginner"),
        new(ProductType.Consumable, ProductItem.PackageSpecial, "package_special"),
        new(ProductType.Consumable, ProductItem.PackageHardLevel, "package_hard_level"),
        new(ProductType.Consumable, ProductItem.PackageDontGiveUp, "package_dont_give_up"),
        new(ProductType.Consumable, ProductItem.PackageAdFree, "package_boosters"),
        new(ProductType.Consumable, ProductItem.PremiumPass, "premium_pass"),
        new(ProductType.NonConsumable, ProductItem.RemoveAds, "remove_ads"),
        new(ProductType.Consumable, ProductItem.RemoveAds7, "remove_ads_7"),
        new(ProductType.Consumable, ProductItem.RemoveAds30, "remove_ads_30"),
        new(ProductType.Consumable, ProductItem.LuckyBooster, "lucky_booster"),
        new(ProductType.Subscription, ProductItem.SubWeekly, "vip_weekly"),
        new(ProductType.Subscription, ProductItem.SubMonthly, "vip_monthly"),
        new(ProductType.Subscription, ProductItem.SubYearly, "vip_yearly"),
        new(ProductType.Consumable, ProductItem.MagicKit1_Apprentice, "kit_apprentice"),
        new(ProductType.Consumable, ProductItem.MagicKit2_Adept, "kit_adept"),
        new(ProductType.Consumable, ProductItem.MagicKit3_Mage, "kit_mage"),
        new(ProductType.Consumable, ProductItem.MagicKit4_Archmage, "kit_archmage"),
        new(ProductType.Consumable, ProductItem.MagicKit5_GrandArchmage, "kit_grand_archmage"),
    ];

    /// <summary>
    /// The same string as m_Store_Id, under the name that Till.Row compares and ReceiptLedger.Add
    /// writes. It need not resemble the item's name: PackageAdFree is sold as "package_boosters",
    /// and that is what its receipts hold.
    /// </summary>
    public string m_Id => m_Store_Id;
}
