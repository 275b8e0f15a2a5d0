namespace Brisvane.Game.PlayScreen;

/// <summary>The shop that comes to a player who is short of gold, wherever that happens. Its rows do their own selling.</summary>
public sealed partial class Popup_LevelShop : Popup
{
    public List<ShopItem> List_ShopItem => m_Shelves.List_ShopItem;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        ShopProductUpdate();
        m_List.ResetPosition();
    }

    public override void Popup_Close() => Leave(click: false);

    /// <summary>Also follows every purchase while the shop is open.</summary>
    public void ShopProductUpdate()
    {
        m_Gold.Value = Save.Data.GetGold();
        m_Shelves.Arrange(IsOffered);
        m_List.Refresh();
    }

    private static bool IsOffered(ShopItem row) => row.m_Product switch
    {
        ProductItem.PackageSpecial => false,
        ProductItem.PackageAdFree => !Save.Data.GetBuyPackAdFree(),
        _ => row.IsOnSale,
    };
}
