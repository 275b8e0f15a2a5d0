using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Lobby;

/// <summary>One product on a shelf, in the lobby's shop or the level shop. It fills itself whenever it is switched on.</summary>
public abstract partial class ShopItem(ProductItem product) : Component
{
    private const int MostLuckyBoosterUpgrades = 10;

    private StorePrice m_Price = null!;

    public ProductItem m_Product => product;

    /// <summary>What reaches beyond the card, and must not count when the shelves are laid out.</summary>
    public List<Node> List_TableSortExceptionUI { get; } = [];

    /// <summary>The store's price is shown, and the row is never filled again.</summary>
    public bool Islocal => m_Price.Islocal;

    /// <summary>The player can still buy this, or buy it again.</summary>
    public bool IsOnSale => m_Product switch
    {
        PackageBeginner => !Save.Data.GetBuyPackBgn(),
        PackageSpecial => UIRoom.Instance.SpecialPackTime && Save.Data.GetIsShowPackSpc(),
        PremiumPass => UIRoom.Instance.IsPassOpen && !Save.Data.GetPassPremiumTicket(),
        RemoveAds or RemoveAds7 or RemoveAds30 => !Save.Data.GetRemoveAds(),
        LuckyBooster => Save.Data.GetLuckyBooster_Up() < MostLuckyBoosterUpgrades,
        _ => true,
    };

    /// <summary>A picture that is shown only while there are adverts.</summary>
    protected Sprite? m_RemoveAds { get; set; }

    /// <summary>The kind of row that sells a product.</summary>
    public static ShopItem For(ProductItem product) => product switch
    {
        >= Gold1 and <= Gold6 => new ShopItemGold(product),
        RemoveAds or RemoveAds7 or RemoveAds30 => new ShopItemAdsFree(product),
        PackageAdFree => new ShopItemAdsFreePackage(),
        PremiumPass => new ShopItemPremiumPass(),
        LuckyBooster => new ShopItemLuckyBooster(),
        PackageSpecial or MagicKit4_Archmage => new ShopItemPackage(product, Hue.Berry),
        PackageBeginner or PackageHyper or MagicKit5_GrandArchmage => new ShopItemPackage(product, Hue.Orange),
        PackageMagic or MagicKit2_Adept => new ShopItemPackage(product, Hue.Blue),
        MagicKit1_Apprentice => new ShopItemPackage(product, Hue.Teal),
        _ => new ShopItemPackage(product, Hue.Purple),
    };

    public virtual void Init(TD_Shop row) { }

    public void BuyShopProduct() => IAPManager.Instance.BuyShopProduct(m_Product);

    public void Remove_Ads() => m_RemoveAds?.Node.Active = !Save.Data.GetRemoveAds();

    public void SetTableSortExceptionUI(bool on) => List_TableSortExceptionUI.ForEach(decoration => decoration.Active = on);

    protected override void OnEnable()
    {
        if (Islocal || GameManager.InstanceOrNull?.IsLoading != false)
            return;
        m_Price.Show();
        if (!Islocal && NativeBrigeManager.isOnline())
            StartRoutine(Co_Update_LocalPrice());
        Init(ProductListing.Row(m_Product));
    }

    private IEnumerable<Wait> Co_Update_LocalPrice()
    {
        while (!m_Price.TryShowLocal())
            yield return Wait.Frame;
    }
}
