/*
 * Holds the text ids used by the product listing and the purchase sheet, as one part of the TextId
 * class. ProductListing maps items to the Product and Promise ids, and PurchaseSheet uses the rest
 * for its fixed wording. The numbers are keys for text lookup, so changing one changes which text
 * is shown.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    /// <summary>
    /// Shared by all six gold products; ProductListing.Title appends the amount from the Shop
    /// table.
    /// </summary>
    public const int ProductGold = 10;
    public const int ProductBoosterBundle = 40;
    public const int ProductPackageMagic = 41;
    public const int ProductPackageSuper = 42;
    public const int ProductPackageHyper = 43;
    public const int ProductPackageHardLevel = 68;
    public const int ProductPackageDontGiveUp = 69;
    public const int ProductPackageSpecial = 160;
    public const int ProductPackageBeginner = 165;
    public const int ProductLuckyBooster = 271;
    public const int ProductNoAdverts = 381;
    public const int StoreTitle = 1140;
    public const int StoreNoCharge = 1141;
    public const int StorePriceForShow = 1142;
    public const int StoreConfirm = 1143;
    public const int SheetCancel = 1144;
    public const int ProductPremiumPass = 1145;
    /// <summary>
    /// Shared by the 7 and 30 day products, with the day count passed in as the text's argument.
    /// </summary>
    public const int ProductNoAdvertsDays = 1146;
    public const int ProductVIPWeek = 1147;
    public const int ProductVIPMonth = 1148;
    public const int ProductVIPYear = 1149;
    public const int ProductKitApprentice = 1150;
    public const int ProductKitAdept = 1151;
    public const int ProductKitMage = 1152;
    public const int ProductKitArchmage = 1153;
    public const int ProductKitGrandArchmage = 1154;
    public const int PromisePremiumPass = 1155;
    public const int PromiseNoAdverts = 1156;
    public const int PromiseLuckyBooster = 1157;
    public const int PromiseVIP = 1158;
}
