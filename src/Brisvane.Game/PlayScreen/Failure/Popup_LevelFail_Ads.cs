namespace Brisvane.Game.PlayScreen;

/// <summary>The fail popup with an advert under it, and now and then another on the way out.</summary>
public sealed class Popup_LevelFail_Ads : Popup_LevelFail
{
    protected override bool HasAdvert => true;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        Popup_In_Action = ShowAd;
        base.Init(intype, outtype);
    }

    public override void Btn_LevelReplay() => AfterInterstitial(base.Btn_LevelReplay);

    public override void Popup_Close() => AfterInterstitial(base.Popup_Close);
}
