namespace Brisvane.Game.Lobby;

/// <summary>The terms as a popup of the game. Start-up shows the same sheet as a system alert.</summary>
public sealed class Popup_GameTerms : Popup
{
    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        // The sentence is joined from five texts, so it is laid out afresh in the language of the day.
        Body.DestroyChildren();
        LinkSheet.Build(Body, KX_Text.Get(TextId.TermsTitle),
            [KX_Text.Get(TextId.TermsBefore), KX_Text.Get(TextId.TermsLink), KX_Text.Get(TextId.TermsBetween),
                KX_Text.Get(TextId.PrivacyLink), KX_Text.Get(TextId.TermsAfter)],
            Btn_Terms, Btn_Privacy, KX_Text.Get(TextId.TermsAccept), Btn_OK).WithClose(Popup_Close);
        base.Init(intype, outtype);
    }

    public void Btn_Terms() => WebPages.Open(WebPages.Terms);

    public void Btn_Privacy() => WebPages.Open(WebPages.Privacy);

    public void Btn_OK()
    {
        Save.Data.SetIsShowTerms(false);
        Popup_Close();
    }

    protected override void Build(Node root) { }
}
