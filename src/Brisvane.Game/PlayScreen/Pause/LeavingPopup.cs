namespace Brisvane.Game.PlayScreen;

public enum LevelExitType { Replay = 0, Room = 1 }

/// <summary>A popup through which a running level can be given up.</summary>
public abstract class LeavingPopup : LevelPopup
{
    protected void LeaveLevel(LevelExitType type)
    {
        if (IsBusy)
            return;
        Click();
        Judge(type);
        AfterInterstitial(() => Leave(type == LevelExitType.Replay ? () => OfferReplay(PlayType.Level) : GoToLobby, click: false));
    }

    // Leaving with less than a third of the moves left counts as losing.
    private static void Judge(LevelExitType type)
    {
        if (Mission_Mgr.m_MoveCount < Mission_Mgr.m_TotalMoveCount / 3)
        {
            Mission_Mgr.LuckyBooster_LevelFail(Play_Mgr.m_Level);
            AnalyticsManager.Instance.Event_Fail(Play_Mgr.m_Level);
        }
        else if (type == LevelExitType.Replay)
        {
            AnalyticsManager.Instance.Event_Replay(Play_Mgr.m_Level);
        }
    }
}
