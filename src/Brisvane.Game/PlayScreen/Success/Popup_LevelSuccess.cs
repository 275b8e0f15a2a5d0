namespace Brisvane.Game.PlayScreen;

/// <summary>Writes a won level to the save as it opens, shows what was won, and leads on to the next level, a replay or the lobby.</summary>
public partial class Popup_LevelSuccess : EndPopup
{
    /// <summary>The levels at which the lobby has a new feature to show.</summary>
    private static readonly int[] FeatureLevels =
        [GameDefine.OpenLevel_Daily, GameDefine.OpenLevel_Pass, GameDefine.OpenLevel_MagicWheel, GameDefine.OpenLevel_DayMission];

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        StopRoutines();
        m_Missions?.Show(Mission_Mgr.List_Mission);
        m_Action_DayMission.Init();
        Reward_Object_Clear();
        ResultSave();

        ShowLevelTitle(m_Frame.Title);
        (m_Level_Normal.Active, m_Level_Quest.Active) = (!IsQuest, IsQuest);
        ShowRewardCount();
        m_Star3_Reward_Root.Active = m_IsStar3RewardExist;
        if (m_IsStar3Reward)
            StartRoutine(Co_Star3Reward_Effect());
        ShowScore();
        StartRoutine(Co_ParticlEffectShow(UI_Play.m_StarIndex));
    }

    public bool GoRoom_OpenContent() =>
        LevelFirst_Clear && !GameDefine.LevelEditorPlay && FeatureLevels.Contains(Save.Data.GetCurrentLevel());

    public virtual void Btn_LevelNext()
    {
        if (!IsShow)
            return;
        LeaveFor(LevelNext);
        UI_Popup.NextLevelStartPopup = GoRoom_OpenContent();
    }

    public virtual void Btn_LevelReplay() => LeaveFor(LevelReplay);

    public override void Popup_Close() => Leave(Close, click: false);

    protected override void Close()
    {
        m_Action_DayMission.Action_Stop();
        GoToLobby();
    }

    private static void LevelNext()
    {
        bool last = Play_Mgr.m_Level >= DataManager.Summary.LevelCount;
        if (last)
            LevelReplay();
        else if (Prepare(PlayType.Level, Play_Mgr.m_Level + 1) && !UIRoom.Instance.ItemOpenPopup(nextlevel: true))
            Popup_LevelBooster.Show();
    }

    private static void LevelReplay() => OfferReplay(PlayType.Level);

    // A new feature in the lobby comes before any further play.
    private void LeaveFor(Action play)
    {
        m_Action_DayMission.Action_Stop();
        if (GoRoom_OpenContent())
            Leave(Close, click: false);
        else
            Leave(play);
    }
}
