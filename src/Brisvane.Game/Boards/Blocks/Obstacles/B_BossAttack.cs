namespace Brisvane.Game.Boards;

/// <summary>A dart that flies at the boss when it is matched, or at the tower once the boss has fled into it.</summary>
public sealed class B_BossAttack : CheckBlock
{
    public override void Burst(Action Complete)
    {
        BossAttack();
        Complete();
    }

    private void BossAttack()
    {
        if (m_Cell.m_Board.GetCheckPanel(PanelType.Boss, 0) is P_Boss boss)
            boss.BossDamage(m_Cell, m_Color);
        else if (m_Cell.m_Board.GetCheckPanel(PanelType.Tower, 0) is P_Tower tower)
            tower.TowerDamage(m_Cell, m_Color);
    }
}
