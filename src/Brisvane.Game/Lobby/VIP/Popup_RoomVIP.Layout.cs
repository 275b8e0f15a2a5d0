/*
 * Builds the subscription popup: a scene with the benefits, the daily gift, a button for each of
 * three terms, the scrolling conditions and two links. The term captions and the conditions are
 * left empty here, because Init writes them with current prices at each opening.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomVIP
{
    private KX_Text m_Label_Weekly = null!;
    private KX_Text m_Label_Monthly = null!;
    private KX_Text m_Label_Yearly = null!;
    private KX_Text m_Label_Scrollview = null!;
    private ScrollView m_InfoPanel = null!;

    protected override void Build(Node root)
    {
        AddFrame(TextId.VIPTitle, height: 1170);
        var scene = root.AddPicture("offer_vip", 0, 338).Node;
        scene.AddRays(0, 0, 260, Theme.Cream.Faded(.6f));
        scene.AddPicture("product_vip", 0, -2, 250).Node.Bob(4, 3);
        scene.AddPicture("icon_noads", -186, -34, 104);
        scene.AddText(TextId.ProductNoAdverts, TextStyles.Light.Sized(27), -186, -96, 150);
        scene.AddPicture("giftbox_gold", 186, -30, 116);
        scene.AddText(TextId.VIPEveryDay, TextStyles.Light.Sized(27), 186, -96, 150);
        // The step down is 0, which suits a gift that fits in one line of six; a seventh kind
        // would need a second line and a real step.
        VIPGift.AddTo(root.AddWell(0, 136, 540, 116), columns: 6, new(85, 0), 78);

        // The three terms stand 96 apart and are 92 high, which leaves a gap of 4.
        m_Label_Weekly = AddTerm(Hue.Blue, Btn_Subscription_Weekly, 18);
        m_Label_Monthly = AddTerm(Hue.Green, Btn_Subscription_Monthly, -78);
        m_Label_Yearly = AddTerm(Hue.Purple, Btn_Subscription_Yearly, -174);

        m_InfoPanel = root.AddWell(0, -336, 540, 200).AddScrollList(-10, 0, 490, 184);
        m_Label_Scrollview = m_InfoPanel.Content.AddText("", TextStyles.Body.Sized(23), -235, 0, 470);
        // The conditions are longer than a line, so they wrap at the label's width and scroll
        // within the panel.
        m_Label_Scrollview.Wrap = true;
        m_Label_Scrollview.AlignLeft();
        root.AddLink(TextId.TermsLink, Btn_TermsOfService, -135, -486, 250);
        root.AddLink(TextId.PrivacyLink, Btn_PrivacyPolicy, 135, -486, 250);

        // Returns the caption alone, since Init changes nothing else on the button.
        KX_Text AddTerm(Hue hue, Action subscribe, float y) => root.AddButton(hue, KX_Text.NoText, subscribe, 0, y, 500, 92).Caption;
    }
}
