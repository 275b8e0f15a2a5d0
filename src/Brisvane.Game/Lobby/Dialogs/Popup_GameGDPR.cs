/*
 * Shows the consent notice with a tick box that brings up the green OK button. Init starts each
 * showing unticked, the box flips the state through SetAccepted, and Btn_OK clears the due flag in
 * the save before leaving.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The consent notice. Closed without OK, it stays due.</summary>
public sealed class Popup_GameGDPR : Popup
{
    private Sprite m_Check_GDPR = null!;
    private KitButton m_Btn_OK = null!;
    private bool m_Accept_GDPR;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        SetAccepted(false);
    }

    public void Btn_Accept()
    {
        Click();
        SetAccepted(!m_Accept_GDPR);
    }

    public void Btn_PrivacyPolicy() => WebPages.Open(WebPages.SubscriptionPrivacy);

    public void Btn_OK()
    {
        Save.Data.SetIsShowGDPR(false);
        Leave();
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.ConsentTitle, height: 940);
        root.AddPicture("icon_shield", 0, 290, 130);
        root.AddText(TextId.ConsentNotice, TextStyles.Body.Sized(28), 0, 110, 520, 220);
        root.AddButton(Hue.Blue, TextId.PrivacyLink, Btn_PrivacyPolicy, 0, -58, 360, 80);
        var well = root.AddWell(0, -182, 530, 116);
        m_Check_GDPR = well.AddTickBox(Btn_Accept, -204, 0);
        well.AddText(TextId.ConsentAgree, TextStyles.Body.Sized(26), -152, 0, 396, 96).AlignLeft();
        // Stays in place at the same spot as the green button, and shows when SetAccepted hides
        // that one.
        root.AddButton(Hue.Grey, TextId.Ok, Btn_OK, y: -335).Greyed = true;
        m_Btn_OK = root.AddButton(Hue.Green, TextId.Ok, Btn_OK, y: -335);
    }

    /// <summary>
    /// The chain keeps flag, tick and green button equal. Build must have run first, as both nodes
    /// are null until then.
    /// </summary>
    private void SetAccepted(bool accepted) => m_Btn_OK.Node.Active = m_Check_GDPR.Node.Active = m_Accept_GDPR = accepted;
}
