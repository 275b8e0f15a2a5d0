namespace Brisvane.Game.PlayScreen;

/// <summary>The continue offer with an advert under it, which makes way for the shop, a notice or a package.</summary>
public sealed class Popup_LevelContinue_Ads : Popup_LevelContinue
{
    protected override bool HasAdvert => true;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_Frame.Node.PopIn();
    }

    protected override void Update()
    {
        // The shop on top may just have sold the removal of adverts.
        if (UI_Popup.m_TopPopup != this || Save.Data.GetRemoveAds())
            HideAd();
        else if (!isShowAd)
            ShowAd();
    }
}
