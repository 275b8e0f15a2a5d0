namespace Brisvane.Game.Turn;

/// <summary>A beaten boss flees along the flow: into its tower, or at the end of its way on to the next board.</summary>
public sealed class SC_Boss : Check
{
    private const float LeapTime = .8f;

    private bool m_BossMoving;
    private bool hasMoved;

    private static P_Boss? m_Boss => Board.GetCheckPanel(PanelType.Boss, 0) as P_Boss;

    public override bool CheckAddStep() => m_Boss != null;

    public override void Init() => m_BossMoving = hasMoved = false;

    public override void Play()
    {
        if (m_Boss is not { m_Hp: <= 0, m_Cell: var cell } boss)
            Finish();
        else if (cell.GetPanel<P_Tower>() is { } tower)
            Enter(boss, tower);
        else if (cell is { List_NextCell.Count: > 0, List_WarpInfo_In.Count: 0 })
            Walk(boss, Chance.Rules.Pick(cell.List_NextCell));
        else if (NextBoard?.GetCheckPanel(PanelType.Boss, 0) is P_Boss target)
            Action_BossJump(boss, target);
        // A way that passes the tower by would leave the tower asleep for good, and the level unwinnable.
        else if (Board.GetCheckPanel(PanelType.Tower, 0) is { } missed)
            Walk(boss, missed.m_Cell);
        else
            Finish();
    }

    public override void Process()
    {
        if (!m_BossMoving)
            Play();
    }

    // The blocks that the boss stood on may match or fall now, so the board settles once more before the turn goes on.
    private void Finish()
    {
        bool settle = hasMoved;
        hasMoved = false;
        if (settle)
            Step_Mgr.ChangeStep(StateStep.Match);
        else
            m_CheckStep.NextCheckStep();
    }

    private void Walk(P_Boss boss, Cell next)
    {
        m_BossMoving = hasMoved = true;
        boss.Action_BossMove(next, () => m_BossMoving = false);
    }

    private static void Enter(P_Boss boss, P_Tower tower)
    {
        Sound.EFS_Play(EFS_Contents.EFS_TowerActive);
        tower.TowerActive();
        boss.Remove();
    }

    // The boss lands on the next board while that slides in, and walks on there.
    private static void Action_BossJump(P_Boss boss, P_Boss target)
    {
        target.Copy_Boss(boss);
        target.SetVisible(false);
        boss.Node.Z = P_Boss.JumpDepth;
        var (from, leap) = (boss.Node.LocalPosition, (target.Position - boss.Position).XY());
        var side = leap.Left() * (leap.Left().Y < 0 ? -.1f : .1f);
        boss.Node.MoveLocalAlong([from + (side + leap / 2).WithZ(0), from + leap.WithZ(0)], LeapTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            boss.SetVisible(false);
            target.SetVisible(true);
        });
        Play_Mgr.BoardNextSelect(() =>
        {
            if (Play_Mgr.m_PlayState != PlayState.Play)
                return;
            m_CheckStep.SelectCheckStep(S_CheckState.Boss_Check);
            Step_Mgr.ChangeStep(StateStep.Check);
        });
    }
}
