/*
 * Opens over an idle board, and turns each button into a sound setting, a return to the level or a
 * way out of it. Init places and dresses the menu before it starts the opening routine. Btn_Exit
 * rolls the menu up again, while restart and lobby go through AskToLeave, or through a rewarded ad
 * for a quest. The two sound buttons share Switched, which redraws the off marks from the sound
 * manager.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The menu that unrolls from the play screen's settings button: sounds, music, restart and the way to the lobby.</summary>
public sealed partial class Popup_LevelPause : LeavingPopup
{
    private static SoundManager Sound_Mgr => SoundManager.Instance;

    /// <summary>Opens the menu, unless something is under way on the board.</summary>
    public static void ShowIfIdle()
    {
        if (Ctrl_Mgr.IsIdle)
            UI_Popup.PopupShow(PopupType.LevelPause, PopupInType.None, PopupOutType.None, blackbg: false);
    }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Place();
        ShowLook();
        ShowSwitches();
        StartRoutine(Co_OpenEffect());
    }

    public override void Popup_Close()
    {
        if (!IsBusy)
            Leave(click: false);
    }

    /// <summary>Back to the level.</summary>
    public void Btn_Exit()
    {
        if (!iseffect_open && !IsBusy)
            StartRoutine(Co_CloseEffect());
    }

    public void Btn_BGM()
    {
        // The setting is flipped first and then read back, so the branch follows the new state.
        Sound_Mgr.SetBGM(!Sound_Mgr.GetBGM());
        if (Sound_Mgr.GetBGM())
            Sound_Mgr.BGM_PlayLevel();
        else
            Sound_Mgr.BGM_Stop(useFade: false);
        // Comes after the change, because the off marks are read from the sound manager.
        Switched(m_Btn_BGM);
    }

    public void Btn_SFX()
    {
        Sound_Mgr.SetEFS(!Sound_Mgr.GetEFS());
        Switched(m_Btn_SFX);
    }

    public void Btn_LevelReplay() => AskToLeave(LevelExitType.Replay);

    public void Btn_LevelRoom()
    {
        if (GameDefine.LevelEditorPlay)
            ReportNoLobby();
        else
            AskToLeave(LevelExitType.Room);
    }

    public void Btn_QuestReplay() => AfterRewardAd(AdsRewardType.QuestReplay, WatchComplete_QuestReplay);

    public void WatchComplete_QuestReplay() => Leave(QuestReplay, click: false);

    private static void QuestReplay()
    {
        AnalyticsManager.Instance.Event_Replay_Q(Play_Mgr.m_Level);
        OfferReplay(PlayType.Quest);
    }

    private void AskToLeave(LevelExitType type)
    {
        // Only a running streak has something to lose: on a streak level with a count of 1 or more
        // the exit popup asks first, with 0 the level is left at once.
        if (IsStreakLevel && Play_Mgr.Playing_WinStreak > 0)
            Leave(() => UI_Popup.PopupShow<Popup_LevelExit>(PopupType.LevelExit, PopupInType.In_Center, PopupOutType.None).SetExitType(type));
        else
            LeaveLevel(type);
    }

    private void ShowSwitches() => (m_BGM_Off.Active, m_SFX_Off.Active) = (!Sound_Mgr.GetBGM(), !Sound_Mgr.GetEFS());

    private void Switched(Node button)
    {
        ShowSwitches();
        // A quick second press could catch the button half shrunk, so its tween is ended and its
        // size reset before it dips to .95 and back.
        button.KillTweens();
        button.SetScale(1);
        button.ScaleTo(.95f, .1f).SetEase(Ease.InOutQuad).SetLoops(2, yoyo: true);
    }
}
