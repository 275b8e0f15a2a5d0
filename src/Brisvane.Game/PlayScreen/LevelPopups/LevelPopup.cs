namespace Brisvane.Game.PlayScreen;

/// <summary>What the popups around a level share: the hard look, waiting for adverts, and the ways on to another play or the lobby.</summary>
public abstract class LevelPopup : Popup
{
    /// <summary>Takes the look of the level at every opening. A popup without a frame leaves it unset.</summary>
    protected PopupFrame m_Frame { get; set; } = null!;

    protected static bool IsQuest => Play_Mgr.m_PlayType == PlayType.Quest;

    /// <summary>A quest looks the same whichever level it borrows.</summary>
    protected static bool LooksHard => Play_Mgr.m_HardLevel && !IsQuest;

    /// <summary>Winning this level lengthens the win streak, and anything else ends it.</summary>
    protected static bool IsStreakLevel => Play_Mgr.m_Level >= GameDefine.OpenLevel_WinStreak && Play_Mgr.IsCurrentLevel;

    /// <summary>The popup is leaving or waiting for an advert, so a further press must do nothing.</summary>
    protected bool IsBusy => !IsShow || AdsManager.Instance.isShowAds || AdsManager.Instance.isReward;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_Frame?.Hard = LooksHard;
    }

    protected static void ShowLevelTitle(KX_Text title) =>
        title.SetTableText(IsQuest ? TextId.QuestLevelTitle : TextId.LevelButton, Play_Mgr.m_Level);

    /// <summary>Builds the next play behind the popups. One that is refused leaves nothing to play here, so the lobby follows.</summary>
    protected static bool Prepare(PlayType type, int level)
    {
        bool ready = Play_Mgr.PlayInfo(type, level, preset: true);
        if (!ready)
            GoToLobby();
        return ready;
    }

    protected static void OfferReplay(PlayType type)
    {
        if (Prepare(type, Play_Mgr.m_Level))
            Popup_LevelBooster.Show();
    }

    /// <summary>A level under test has no lobby to go back to.</summary>
    protected static void GoToLobby()
    {
        if (!GameDefine.LevelEditorPlay)
            Game_Mgr.SetGameScene(GameScene.Room, loading: true);
    }

    // "The lobby cannot be entered in editor mode."
    protected static void ReportNoLobby() => Log.Error("에디터모드에서 대기화면으로 나갈수 없습니다.!");

    /// <summary>Shows the advert between levels if one is due, and stays deaf until it has gone.</summary>
    protected void AfterInterstitial(Action then)
    {
        if (!IsBusy)
            StartRoutine(Co_Interstitial(then));
    }

    /// <summary>Asks for a rewarded advert. If it is skipped or not ready, the popup simply stays.</summary>
    protected void AfterRewardAd(AdsRewardType type, Action watched)
    {
        if (IsBusy)
            return;
        Click();
        AdsManager.Instance.ShowRewardAd(type, watched);
    }

    private IEnumerable<Wait> Co_Interstitial(Action then)
    {
        IsShow = false;
        if (!Save.Data.GetRemoveAds() && Game_Mgr.CheckAdsShow())
            AdsManager.Instance.ShowInterstitialAd();
        while (AdsManager.Instance.isShowAds)
            yield return Wait.Frame;
        IsShow = true;
        then();
    }
}
