/*
 * Builds the shop page and keeps it current. Awake puts up the awning and header, fills a scroll
 * list with the shelves and hooks their scale to the screen's width. Init then picks the rows on
 * sale, and it is called again after a purchase.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The lobby's shop page.</summary>
public sealed class Room_Shop(RoomPage page) : Component
{
    private ShopShelves m_Shelves = null!;

    public ScrollView m_List { get; private set; } = null!;

    public List<ShopItem> List_ShopItem => m_Shelves.List_ShopItem;

    /// <summary>The special package's remaining time, written by the lobby's clock.</summary>
    public KX_Text m_SpecialPack_Time { get; private set; } = null!;

    public void Init()
    {
        // The list is refreshed second, because hiding rows changes the height it has to scroll.
        m_Shelves.Arrange(item => item.IsOnSale);
        m_List.Refresh();
    }

    public void Btn_WarringPopup()
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        Popup_GameNotice.Show(TextId.ShopFirstVisit, outtype: PopupOutType.Out_Bottom);
    }

    protected override void Awake()
    {
        const int scallops = 7;
        for (int i = 0; i < scallops; i++)
            page.Top.AddPicture("awning", Kit.Spread(i, scallops, 144), -222);
        page.AddHeader(TextId.TabShop, Hue.Teal);

        m_List = page.AddList(padding: 44);
        m_Shelves = m_List.Content.AddChild(new ShopShelves()).AddOffers().AddGold().AddPackages().AddKits().AddUpgrades();
        m_Shelves.Node.AddButton(Hue.Blue, TextId.ShopAbout, Btn_WarringPopup, width: 420, height: 84).WithIcon("glyph_info");
        // First throws when nothing matches, so AddOffers must have run and must keep
        // PackageSpecial as a package row.
        m_SpecialPack_Time = List_ShopItem.OfType<ShopItemPackage>().First(row => row.m_Product == ProductItem.PackageSpecial).AddClock();

        m_List.Node.OnRefit(() =>
        {
            // Scales with the screen's width against the design width, up to 1.15: a ratio of .9
            // gives .9, and 1.3 gives 1.15. The list is refreshed after it, as its content has
            // changed size.
            m_Shelves.Node.SetScale(Math.Min((float)AutoResolution.GameWidth / GameDefine.GameSize_Width, 1.15f));
            m_List.Refresh();
        });
    }
}
