/*
 * Numbers the store's products in ranges by family, with gaps that let a family grow without
 * renumbering the rest.
 */
namespace Brisvane.Game.Core;

/// <summary>The store's products. The shop table stores the names.</summary>
public enum ProductItem
{
    /// <summary>
    /// Also the value of an unset field of this type, since an enum defaults to 0.
    /// </summary>
    None = 0,
    Gold1 = 1, Gold2 = 2, Gold3 = 3, Gold4 = 4, Gold5 = 5, Gold6 = 6,
    PackageMagic = 11, PackageSuper = 12, PackageHyper = 13,
    PackageBeginner = 21, PackageSpecial = 22, PackageHardLevel = 23, PackageDontGiveUp = 24, PackageAdFree = 25,
    PremiumPass = 31,
    RemoveAds = 41, RemoveAds7 = 42, RemoveAds30 = 43,
    LuckyBooster = 51,
    SubWeekly = 101, SubMonthly = 102, SubYearly = 103,
    MagicKit1_Apprentice = 201, MagicKit2_Adept = 202, MagicKit3_Mage = 203, MagicKit4_Archmage = 204, MagicKit5_GrandArchmage = 205,
}
