namespace Brisvane.Game.Turn;

/// <summary>Why a level stopped short.</summary>
public enum ContinueType { Move = 0, TimeBomb = 1 }

/// <summary>Keeps a level's goals, its moves and its score, and knows whether it is won or lost.</summary>
public sealed partial class MissionManager : Singleton<MissionManager>
{
    public const int ContinueMoves = 5;

    private const int WarningMoves = 5;

    public GameContents m_GameContens { get; private set; }

    public int m_TotalMoveCount { get; private set; }

    public int m_MoveCount { get; private set; }

    /// <summary>The moves that were left at the win; 0 when a continue was bought.</summary>
    public int m_RemainMove { get; private set; }

    public bool m_IsTimeBombOver { get; set; }

    public ContinueType m_ContinueType { get; private set; }

    public bool m_IsContinue { get; private set; }

    /// <summary>A chest has paid its gems in this play.</summary>
    public bool m_IsTreasureReward { get; set; }

    public void Init(D_Level dlv)
    {
        m_GameContens = dlv.contents;
        m_IsContinue = m_IsTreasureReward = m_BounusTimeSkip = false;
        Array.Clear(Array_DayMissionLevel);
        UI_Play.Init_Level(Play_Mgr.m_Level);
        LuckyBooster_Init(Play_Mgr.m_Level);
        Init_Mission(dlv);
        Init_MoveCount(dlv.movecount);
        Init_Score(dlv);
    }

    public void Init_MoveCount(int cnt) => UI_Play.SetMoveCount(m_TotalMoveCount = m_MoveCount = cnt);

    public void MoveCount_Add(int cnt) => UI_Play.SetMoveCount_Add(m_MoveCount += cnt, cnt);

    /// <param name="swap">The player spent the move, rather than the bonus time.</param>
    public void MoveCount_Minus(bool swap)
    {
        UI_Play.SetMoveCount(--m_MoveCount);
        if (swap && m_MoveCount == WarningMoves)
            UI_Popup.PopupShow(PopupType.Level5Move, PopupInType.In_5Move, PopupOutType.None, true);
    }

    public bool MissionClearCheck()
    {
        bool won = !List_Mission.Exists(mission => mission.value > 0);
        if (won)
            LuckyBooster_LevelSuccess(Play_Mgr.m_Level);
        return won;
    }

    public bool MissionFailCheck()
    {
        m_ContinueType = m_IsTimeBombOver ? ContinueType.TimeBomb : ContinueType.Move;
        return m_IsTimeBombOver || m_MoveCount <= 0;
    }

    /// <summary>A continue has been paid for: at least five more moves, and as long before any time bomb goes off.</summary>
    public void MissionContinue(ContinueType type)
    {
        (m_IsContinue, m_IsTimeBombOver) = (true, false);
        int gained = type == ContinueType.Move ? ContinueMoves : ContinueMoves - m_MoveCount;
        if (gained > 0)
            MoveCount_Add(gained);
        foreach (var bomb in Play_Mgr.m_cBoard.GetCheckBlockList(BlockType.TimeBomb).Cast<B_TimeBomb>())
            bomb.m_TimeCount = type == ContinueType.Move ? Math.Max(bomb.m_TimeCount, ContinueMoves) : bomb.m_TimeCount + ContinueMoves;
        Play_Mgr.SetPlayState(PlayState.Play);
        Step_Mgr.NextStep();
        AnalyticsManager.Instance.Event_Continue(Play_Mgr.m_Level);
    }
}
