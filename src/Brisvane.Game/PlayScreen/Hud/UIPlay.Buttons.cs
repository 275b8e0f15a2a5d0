/*
 * Answers the play screen's buttons: pause, the move hint, the bonus time skip and two for
 * testing. ShowBonusTimeSkip places the skip button afresh for the current board, and pressing it
 * only sets flags that running routines check for themselves.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class UIPlay
{
    private Tween? m_MoveBtnAnim;

    public void Btn_Pause()
    {
        if (Ctrl_Mgr.IsIdle)
            Sound.EFS_Play(EFS_UI.Btn_Click);
        Popup_LevelPause.ShowIfIdle();
    }

    public void Btn_MoveArrow()
    {
        UITutorial.Instance.Tutorial_Next();
        StopMoveBtnAnim();
        Play_Mgr.m_cBoard.ShowMovePath();
    }

    /// <summary>The button stands midway between the board's lowest row and the foot of the screen.</summary>
    public void ShowBonusTimeSkip(bool onoff)
    {
        m_BonusSkip.Active = onoff;
        if (!onoff)
            return;
        var board = Play_Mgr.m_cBoard;
        // Cell rows count downwards, so the greatest Y is the lowest row. If no cell has a floor,
        // the first cell stands in.
        var lowest = board.List_Cell.Where(cell => cell.m_PanelFloor != null).MaxBy(cell => cell.Y) ?? board.List_Cell[0];
        var edge = FromBoard(lowest.Position - Vector3.UnitY * GameDefine.Cell_Size / 2);
        m_BonusSkip.Position = m_BonusSkip.Position with { Y = (edge.Y + m_GameArea_End.Position.Y) / 2 };
    }

    public void Btn_BonusTimeSkip()
    {
        // Co_CreateSpecialBolck checks the Mission_Mgr flag each frame: it breaks off its flight,
        // creates no block, but still calls complete.
        Mission_Mgr.m_BounusTimeSkip = S_Match.m_BonusTimeSkip = true;
        m_BonusSkip.Active = false;
    }

    /// <summary>For level designers: builds the level afresh.</summary>
    public void Btn_T_Start()
    {
        bool mayRestart = Play_Mgr.m_Level == 0 || Ctrl_Mgr.IsIdle || Play_Mgr.m_PlayState is PlayState.Success or PlayState.Fail;
        if (mayRestart && Play_Mgr.PlayInfo(PlayType.Level, Play_Mgr.m_Level, preset: true))
            Popup_LevelBooster.Show();
    }

    public void Btn_T_Level() => App.LoadScene(App.LevelScene);

    private void StopMoveBtnAnim()
    {
        m_MoveBtnAnim?.Kill();
        m_MoveBtn.SetScale(1);
    }
}
