/*
 * Fills the fail popup for a level or a quest, reports the failure and routes the ways out. The
 * level's button goes straight to Leave, the quest's goes through AfterRewardAd first, and both
 * end in OfferReplay with their own play type. Closing leads to the lobby.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>A lost level: what was missing, whether the win streak went with it, and the offer to try again.</summary>
public partial class Popup_LevelFail : EndPopup
{
    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_Frame.Title.SetTableText(IsQuest ? TextId.QuestFailed : TextId.LevelFailed);
        (m_Btn_Replay.Node.Active, m_Btn_Replay_Ads.Node.Active) = (!IsQuest, IsQuest);
        m_Missions.Show(Mission_Mgr.List_Mission);
        if (IsQuest)
            AnalyticsManager.Instance.Event_Fail_Q(Play_Mgr.m_Level);
        else
            AnalyticsManager.Instance.Event_Fail(Play_Mgr.m_Level);
        // Runs for quests as well as levels, unlike the events above.
        Mission_Mgr.LuckyBooster_LevelFail(Play_Mgr.m_Level);
        Sound.EFS_Play(EFS_UI.Popup_GameOver);
        WinStreak_Init();
    }

    /// <summary>
    /// Virtual so that Popup_LevelFail_Ads can put an interstitial before it.
    /// </summary>
    public virtual void Btn_LevelReplay() => Leave(() => OfferReplay(PlayType.Level));

    public void Btn_QuestReplay() => AfterRewardAd(AdsRewardType.QuestReplay, WatchComplete_QuestReplay);

    public void WatchComplete_QuestReplay() => Leave(() => OfferReplay(PlayType.Quest), click: false);

    public override void Popup_Close()
    {
        if (!IsBusy)
            base.Popup_Close();
    }

    protected override void Close() => GoToLobby();

    private void WinStreak_Init() => ShowStreakRow(IsStreakLevel);
}
