namespace Brisvane.Game.Lobby;

/// <summary>A wide row that shows everything in a package or a kit.</summary>
public class ShopItemPackage(ProductItem product, Hue hue) : ShopItem(product)
{
    private GoodsView m_Goods = null!;
    private SaleTag m_Sale = null!;

    public override void Init(TD_Shop row)
    {
        m_Goods.Show(ProductListing.Goods(row));
        m_Sale.Show(row.sale);
    }

    /// <summary>Hangs a clock under the picture, for an offer that runs out.</summary>
    public KX_Text AddClock() => AddDecoration(-212, -38).AddClockPill(10, 0, 160, 38);

    protected override void Awake()
    {
        Node.AddPlate(hue.Picture("plaque"), 0, 0, RowWidth, 304);
        m_Goods = Node.AddCard(104, 42, 420, 168).Node.AddChild(new GoodsView(392, 144), 0, 4);
        AddShowpiece(-218, 42, 214, Colour.White.Faded(.55f)).Node.Bob(3, 3, (int)m_Product * .3f);
        m_Sale = AddDecoration(-296, 114).Add(new SaleTag(96));
        Node.AddText(ProductListing.Name(m_Product), TextStyles.On(hue, 40), -304, -86, 396).AlignLeft();
        AddBuyButton(212, -86, 200);
    }
}
