namespace Brisvane.Game.Lobby;

/// <summary>The offer of one package. It stays open during the purchase; the store closes it once the goods are granted.</summary>
public abstract class Popup_Package(ProductItem product) : Popup
{
    private StorePrice m_Price = null!;
    private GoodsView m_Goods = null!;
    private SaleTag m_Sale = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_Price.Show();
        SetInfo(ProductListing.Row(product));
    }

    public void SetInfo(TD_Shop row)
    {
        m_Goods.Show(ProductListing.Goods(row));
        m_Sale.Show(row.sale);
    }

    public override void Popup_Close() => Leave(click: false);

    protected void Buy() => IAPManager.Instance.BuyShopProduct(product);

    /// <summary>The fox presents the package in front of a scene, whose object is returned.</summary>
    /// <param name="mood">The clip that the fox keeps playing.</param>
    protected Node BuildOffer(string scenery, int mood, int pitch, Action buy, bool hard = false)
    {
        AddFrame(ProductListing.Name(product), height: 1040).Hard = hard;
        var scene = Body.AddPicture(scenery, 0, 222).Node;
        scene.AddRays(112, -10, 330, Theme.Cream.Faded(.6f));
        var fox = Fox.Create(scene.AddChild("Perch", -140, -162), hard);
        fox.Node.SetScale(.62f);
        fox.SetIdle(mood);
        scene.AddPicture(ProductListing.Picture(product), 112, -24, 290).Node.Bob(5, 3);
        m_Sale = scene.AddChild(new SaleTag(136), 232, 116);

        Body.AddText(pitch, TextStyles.Body, 0, -22, 530, 84);
        m_Goods = Body.AddWell(0, -192, 540, 230).AddChild(new GoodsView(506, 206));
        var pulse = Body.AddChild("Pulse", 0, -394).Pulse();
        m_Price = new(product, pulse.AddButton(Hue.Green, KX_Text.NoText, buy).Caption);
        return scene;
    }
}
