/*
 * Builds the thank-you popup and keeps the parts that SetProduct fills for each purchase: picture,
 * name, goods and promise. They start empty here, and the OK button leads to Btn_BuyOk.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomShop_Purchase
{
    private Sprite m_Sprite = null!;
    private GoodsView m_Goods = null!;
    private KX_Text m_Promise = null!;
    private Fanfare m_Fanfare = null!;

    public KX_Text m_ProductName { get; private set; } = null!;

    protected override void Build(Node root)
    {
        var frame = AddFrame(TextId.ShopThanks, height: 860, y: -100).WithFox(Fox.Dance).Node;
        frame.AddRays(0, 185, 420);
        m_Sprite = frame.AddPicture(null, 0, 190, 270);
        m_Sprite.Node.Bob(5);
        m_ProductName = frame.AddText("", TextStyles.Heading.Sized(44), 0, 22, 520);

        var well = frame.AddWell(0, -122, 530, 200);
        m_Goods = well.AddChild(new GoodsView(490, 180));
        // Shares the well with the goods view, so SetProduct must blank it for a product without a
        // promise.
        m_Promise = well.AddText("", TextStyles.Body.Sized(34), 0, 0, 470, 170);
        frame.AddButton(Hue.Green, TextId.Ok, Btn_BuyOk, y: -306);
        m_Fanfare = root.AddChild(new Fanfare());
    }
}
