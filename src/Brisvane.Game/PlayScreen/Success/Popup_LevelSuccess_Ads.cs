namespace Brisvane.Game.PlayScreen;

/// <summary>The success popup with an advert under it, and now and then another on the way out.</summary>
public sealed class Popup_LevelSuccess_Ads : Popup_LevelSuccess
{
    protected override bool HasAdvert => true;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        Popup_In_Action = ShowAd;
        base.Init(intype, outtype);
    }

    public override void Btn_LevelNext() => AfterAdverts(base.Btn_LevelNext);

    public override void Btn_LevelReplay() => AfterAdverts(base.Btn_LevelReplay);

    public override void Popup_Close() => AfterAdverts(base.Popup_Close);

    // No advert comes between the player and a new feature.
    private void AfterAdverts(Action handler)
    {
        if (GoRoom_OpenContent())
            handler();
        else
            AfterInterstitial(handler);
    }
}
