namespace Brisvane.Game.PlayScreen;

/// <summary>The gate of every level: its stars and missions, the choice of boosters, the win streak and the Play button.</summary>
public sealed partial class Popup_LevelBooster : LevelPopup
{
    /// <summary>Opens the popup for the play that the play manager has been told of.</summary>
    public static void Show() => UI_Popup.PopupShow(PopupType.LevelBooster, PopupInType.In_Center, PopupOutType.None);

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        HideLevelLimit();
        SetLevelInfo();
        m_Missions.Show(Mission.ListOf(Play_Mgr.m_cLevel));
        SetBooster();
        if (Play_Mgr.IsCurrentLevel && Play_Mgr.m_Level == GameDefine.OpenLevel_Booster1)
        {
            SetFree(BoosterType.Booster1_Butterfly);
            UITutorial.Instance.Tutorial_Show(0, 0);
        }
        OfferHardLevelPackage();
        Play_Mgr.SetPlayState(PlayState.BoosterPopup);
        SetWinStreak();
    }

    public void Btn_BoosterHelp()
    {
        if (isPackHardLevel)
            return;
        Click();
        UI_Popup.PopupShow(PopupType.LevelBoosterHelp);
    }

    public void Btn_Play()
    {
        if (!isPackHardLevel)
            Leave(Play, click: false);
    }

    public override void Popup_Close()
    {
        if (!isPackHardLevel)
            Leave(Close, click: false);
    }

    // Switched on again by the stack when a popup on top has gone: a package bought there may have brought boosters.
    protected override void OnEnable()
    {
        if (IsShow)
            RefreshBooster();
    }

    protected override void Close()
    {
        if (GameDefine.LevelEditorPlay)
        {
            ReportNoLobby();
            Play();
        }
        else if (Game_Mgr.m_GameScene == GameScene.Play)
        {
            Click();
            GoToLobby();
        }
    }

    private static void Play()
    {
        if (UIManager.Instance.m_NowScene == GameScene.Play)
        {
            Play_Mgr.PlayStart();
            return;
        }
        Game_Mgr.SetGameScene(GameScene.Play, loading: true, () =>
        {
            Play_Mgr.PlayStart();
            if (IsQuest)
                Save.Data.SetQuestDay_Plus();
        });
    }

    private void SetLevelInfo()
    {
        ShowLevelTitle(m_Frame.Title);
        (m_Stars.Node.Active, m_Quest_Root.Active) = (!IsQuest, IsQuest);
        m_Stars.Show(Save.Data.GetLSD(Play_Mgr.m_Level).BestStar);
        m_Hard_Reward_Root.Active = LooksHard && Play_Mgr.IsCurrentLevel;
        m_Hard_Reward_Pass.Active = UIRoom.Instance.IsPassOpen;
    }

    private void SetWinStreak()
    {
        m_WinStreak.Show(D_AppSave.GetWinStreakCnt());
        ShowStreakRow(IsStreakLevel);
    }
}
