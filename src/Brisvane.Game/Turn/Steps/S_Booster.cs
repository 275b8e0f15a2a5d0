namespace Brisvane.Game.Turn;

/// <summary>Lands the win-streak rewards and the chosen boosters, starts the tutorial, and then leaves the cycle.</summary>
public sealed class S_Booster : Step
{
    /// <summary>The moves still to be made before the boosters land; −1 once they have.</summary>
    private int m_BoosterDelay;

    /// <summary>The moves that are left when the next one has been made: a turn that spent none does not count.</summary>
    private int m_MoveCtn;

    private bool m_CheckTutorial;

    public override void Init() =>
        (m_BoosterDelay, m_MoveCtn, m_CheckTutorial) =
            (Board.index == 0 ? Play_Mgr.m_cLevel.booster : -1, Play_Mgr.m_cLevel.movecount, false);

    public override void Play()
    {
        if (!Board.m_Ready || (m_BoosterDelay >= 0 && Mission_Mgr.m_MoveCount != m_MoveCtn))
        {
            Step_Mgr.NextStep();
            return;
        }
        bool landsNow = m_BoosterDelay == 0;
        if (m_BoosterDelay >= 0)
            (m_BoosterDelay, m_MoveCtn) = (m_BoosterDelay - 1, m_MoveCtn - 1);
        if (landsNow)
            Play_Mgr.SetWinStreak(() => Play_Mgr.SetBooster(MoveOn));
        else
            MoveOn();
    }

    /// <summary>Boosters that were waiting for the tutorial's moves land at the next entry.</summary>
    public void SetTutorialSkip()
    {
        if (m_BoosterDelay >= 0)
            (m_BoosterDelay, m_MoveCtn) = (0, Mission_Mgr.m_MoveCount);
    }

    private void MoveOn()
    {
        ShowTutorial(Board.index);
        Step_Mgr.NextStep();
        if (m_BoosterDelay < 0)
            EndBoosterStep();
    }

    private void ShowTutorial(int board)
    {
        // A board without a level number must not get the pages of the booster popup.
        if (m_CheckTutorial || Play_Mgr.m_Level == Tutorial.BoosterPopupLevel)
            return;
        m_CheckTutorial = true;
        // These levels hand out a free item, which a replay does not get again.
        int level = Play_Mgr.m_Level;
        bool givesItem = level == GameDefine.OpenLevel_Booster1 || GameDefine.OpenLevel_CashItems.Contains(level);
        if (!givesItem || GameDefine.CheatUse || Play_Mgr.IsCurrentLevel)
            UITutorial.Instance.Tutorial_Show(level, board);
    }

    private static void EndBoosterStep()
    {
        if (UITutorial.Instance.m_IsTutorial || !Step_Mgr.List_StateStep.Contains(StateStep.Booster))
            return;
        Step_Mgr.RemoveStep(StateStep.Booster);
        Board.ShowMovePath();
    }
}
