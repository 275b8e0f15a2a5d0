/*
 * Lays out the shop as a scrolling list of shelves under a fixed header. Build creates the list,
 * the shelves and the gold counter, which ShopProductUpdate later fills. The list's place and size
 * depend on the screen, so they are set in the fitting callback and not while building.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class Popup_LevelShop
{
    private const float HeaderHeight = 190;
    private const int Scallops = 7;

    private ScrollView m_List = null!;
    private ShopShelves m_Shelves = null!;
    private Counter m_Gold = null!;

    protected override void Build(Node root)
    {
        root.AddBackground("bg_page");
        m_List = root.AddChild(new ScrollView(Axis.Vertical, 0, 0) { Padding = 44 });
        m_Shelves = m_List.Content.AddChild(new ShopShelves()).AddGold().AddOffers().AddPackages().AddUpgrades();
        AddHeader(root.AddAnchor(AnchorSide.Top));
        Node.OnFit(() =>
        {
            // The list gets the height below the header and moves down by half of the header. On a
            // view 1280 high it is 1090 high and centred at -95, so it spans 450 to -640.
            m_List.Node.Y = -HeaderHeight / 2;
            m_List.View = Rect.Centred(AutoResolution.GameWidth, AutoResolution.GameHeight - HeaderHeight);
            m_List.Refresh();
        });
    }

    private void AddHeader(Node top)
    {
        for (int i = 0; i < Scallops; i++)
            top.AddPicture("awning", Kit.Spread(i, Scallops, 144), -HeaderHeight - 16);
        top.AddPlate("bar_teal", 0, -HeaderHeight / 2, 0, HeaderHeight + 24).FullWidth();

        // The shopkeeper stands behind the counter, so all below its apron is cut off.
        var behind = top.AddChild(new UIPanel { Clip = new(new(-140, 0), new(140, HeaderHeight)) }, -240, 2 - HeaderHeight);
        // Added to the clipped panel and not to the header, so that the clip cuts the fox off at
        // the counter.
        var fox = Fox.Create(behind.Node);
        fox.Node.SetScale(.48f);
        fox.Node.Y = -48;
        fox.SetIdle(Fox.Wave);

        top.AddText(TextId.TabShop, TextStyles.On(Hue.Teal, 56), 0, -52, 300);
        m_Gold = top.AddCounter("icon_gold", 20, -128, 240);
        top.AddCloseButton(Popup_Close, 296, -66);
    }
}
