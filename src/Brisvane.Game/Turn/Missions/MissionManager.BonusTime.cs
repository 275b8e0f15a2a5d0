namespace Brisvane.Game.Turn;

// After a win every move left becomes a firecracker, and every special on the board goes off.
public sealed partial class MissionManager
{
    private const int SkippedMoveScore = 800;
    private const float BonusPace = .1f;

    /// <summary>The firecrackers still on their way.</summary>
    private int ui_effect;

    public bool m_BounusTimeSkip { get; set; }

    public void BonusTime(Action complete)
    {
        m_RemainMove = m_IsContinue ? 0 : m_MoveCount;
        StartRoutine(Co_BonusTime(complete));
    }

    private IEnumerable<Wait> Co_BonusTime(Action complete)
    {
        ui_effect = 0;
        UI_Play.Character_Success();
        UI_Play.ShowBonusTimeSkip(true);
        if (m_MoveCount > 0)
            Sound.EFS_Play(EFS_Play.EFS_BonusTime);
        else
            yield return Wait.Seconds(1);

        // With no cell for the first firecracker the specials go off once. When the cells run out on the way, they go off and
        // the moves left look for cells again, until none is found.
        var cells = FreeCells();
        bool found = cells.Count > 0;
        do
        {
            while (m_MoveCount > 0 && cells.Count > 0 && !m_BounusTimeSkip)
            {
                SendFirecracker(Chance.Rules.Take(cells));
                yield return Wait.Seconds(BonusPace);
            }
            yield return StartRoutine(Co_SpecialBlockBurst());
            cells = FreeCells();
        }
        while (found && m_MoveCount > 0 && cells.Count > 0 && !m_BounusTimeSkip);

        // Only a skip pays for the moves left; moves that found no cell stay on the counter.
        if (m_BounusTimeSkip)
        {
            UI_Play.SetScore(m_TotalScore += SkippedMoveScore * m_MoveCount);
            UI_Play.SetMoveCount(m_MoveCount = 0);
            m_BounusTimeSkip = false;
        }
        UI_Play.ShowBonusTimeSkip(false);
        complete();
    }

    private List<Cell> FreeCells() => Play_Mgr.m_cBoard.GetListCellForChange(m_MoveCount, BlockType.Basic, BlockType.Chameleon);

    private void SendFirecracker(Cell cell)
    {
        MoveCount_Minus(swap: false);
        ui_effect++;
        UI_Play.StartRoutine(UI_Play.Co_CreateSpecialBolck(cell, () =>
        {
            ui_effect--;
            if (m_BounusTimeSkip)
                m_MoveCount++;
        }));
    }

    private IEnumerable<Wait> Co_SpecialBlockBurst()
    {
        yield return Wait.While(() => ui_effect > 0);
        while (NextSpecial() is { } cell)
        {
            cell.Burst(Burst_Mgr.GetBurstIndex(), comboscore: true);
            Step_Mgr.EnsureMatch();
            yield return Wait.Seconds(BonusPace);
            if (NextSpecial() == null)
                yield return Wait.While(() => Step_Mgr.m_StateStep != StateStep.Mission);
        }
    }

    private Cell? NextSpecial() => m_BounusTimeSkip ? null : Play_Mgr.m_cBoard.GetCellSpecialBlock();
}
