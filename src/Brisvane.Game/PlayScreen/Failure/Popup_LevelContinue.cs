namespace Brisvane.Game.PlayScreen;

/// <summary>Sells one more go at a level that has stopped short: for gold, for gems, or once a day for an advert.</summary>
public partial class Popup_LevelContinue : EndPopup
{
    /// <summary>Up to this current level, giving up always meets the package first.</summary>
    private const int LastCertainPackageLevel = 34;
    private const int PackagePercent = 25;

    /// <summary>The first request to give up is still to come.</summary>
    private bool m_IsDontGiveUp;

    protected static bool IsAdvertUnspent => Save.Data.GetContinueDayCnt() <= 0;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_IsDontGiveUp = true;
        m_Prices.Price = Price.OfContinue();
        m_Missions.Show(Mission_Mgr.List_Mission);
        ShowCause(Mission_Mgr.m_ContinueType);
        ShowAdvertOffer(IsAdvertUnspent);
        Sound.EFS_Play(EFS_UI.Popup_Continue);
    }

    public void Btn_Continue_Gold()
    {
        if (!IsBusy && m_Prices.Price.TryPay(TableCashType.Gold))
            Paid(click: true);
    }

    public void Btn_Continue_Dia()
    {
        if (IsBusy || !m_Prices.Price.TryPay(TableCashType.Dia))
            return;
        Save.Data.SetContinueDiaCnt_Plus();
        Paid(click: true);
    }

    public void Btn_Continue_Ads() => AfterRewardAd(AdsRewardType.LevelContinue, WatchComplete_Continue);

    public void WatchComplete_Continue()
    {
        if (!IsShow)
            return;
        Save.Data.SetContinueDayCnt_Plus();
        Paid(click: false);
    }

    /// <summary>Giving up.</summary>
    public override void Popup_Close()
    {
        if (IsBusy)
            return;
        bool offer = m_IsDontGiveUp && (Save.Data.GetCurrentLevel() <= LastCertainPackageLevel || Chance.Rules.Range(0, 100) < PackagePercent);
        m_IsDontGiveUp = false;
        if (offer)
            UI_Popup.PopupShow(PopupType.PackageDontGiveUp, PopupInType.In_Center, PopupOutType.None);
        else
            Leave(Close, click: false);
    }

    protected override void Close() => Play_Mgr.SetPlayState(PlayState.Fail);

    private static void Continue_Action() => Mission_Mgr.MissionContinue(Mission_Mgr.m_ContinueType);

    private void Paid(bool click)
    {
        SecurityPlayerPrefs.Save();
        Leave(Continue_Action, click);
    }
}
