namespace Brisvane.Game.Boards;

public partial class Cell
{
    /// <param name="actor">The cell whose burst is the cause: this one, or a neighbour.</param>
    public void PanelBurst(int burstindex, Cell actor, bool nearburst)
    {
        if (m_PanelBursting || TopPanel is not { m_PanelBurst: true, m_IsTargetExist: true } panel
            || (nearburst && !panel.m_PanelNearBurst))
            return;
        HitPanel(burstindex, panel, actor);
    }

    public void PanelRemoveAction(int burstindex, Panel panel, PanelHit hit, bool destroy) =>
        StartRoutine(Co_PanelRemoveAction(burstindex, panel, hit, destroy));

    public void PanelLargeRemoveAction(int burstindex, PanelLarge panel, PanelHit hit, bool destroy) =>
        PanelRemoveAction(burstindex, panel, hit, destroy);

    private void HitPanel(int burstindex, Panel panel, Cell actor)
    {
        panel.SetBursting(true);
        panel.Burst(actor, hit => PanelRemoveAction(burstindex, panel, hit, destroy: panel.m_PanelDestroy && panel.m_Stack == 0));
    }

    private IEnumerable<Wait> Co_PanelRemoveAction(int burstindex, Panel panel, PanelHit hit, bool destroy)
    {
        if (hit != PanelHit.Refused)
        {
            panel.SetBurstIndex(burstindex);
            panel.MissionApply();
            if (hit == PanelHit.Scored)
                ScorePanel(panel);
            if (destroy)
            {
                panel.m_IsTargetExist = false;
                panel.SetVisible(false);
                yield return Wait.Seconds(RemovalDelay);
            }
            // A large panel that stands on covers what it covered; when it goes, its removal marks every cell it leaves.
            m_MatchCheck |= destroy || !panel.m_PanelLarge;
        }
        panel.SetBursting(false);
        if (hit != PanelHit.Refused && destroy)
            panel.Remove();
        Step_Mgr.EnsureMatch();
    }

    // A panel's score that arrives while the block is still bursting waits to be shown with the block's.
    private void ScorePanel(Panel panel)
    {
        bool alone = m_BurstScore == 0;
        m_BurstScore += panel.GetScore_Destroy();
        if (alone)
            ShowScore(panel is P_Cracker ? (ColorType)panel.m_Kind : ColorType.N, panel.m_PanelLarge ? panel.m_Cell : null);
        else if (!m_BlockBursting)
            ShowScore(ColorType.N);
    }
}
