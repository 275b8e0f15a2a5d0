namespace Brisvane.Game.Boards;

/// <summary>A treat that cannot be burst and must be brought to an exit. Its "colour" says which of the four it is.</summary>
public sealed class B_Food : CheckBlock
{
    private MissionType Mission => MissionType.Food_1 + (int)m_Color;

    /// <summary>One of the four treats that the missions ask for, rather than a spare one.</summary>
    private bool IsWanted => m_Color is >= ColorType.R and <= ColorType.B;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        if (cell != null && !copy)
            MissionCheck();
    }

    public override void MissionApply()
    {
        if (IsWanted)
            Report(Mission, take: true);
    }

    /// <summary>One of the treats that are still to be placed. A spare one stays of no colour, which no mission wants.</summary>
    protected override ColorType DrawColor()
    {
        if (Mission_Mgr.List_Mission_Food.Count > 0)
            return (ColorType)(Chance.Rules.Pick(Mission_Mgr.List_Mission_Food).type - MissionType.Food_1);
        Log.Error("스폰정보에 푸드블럭이 있는데 푸드미션은 없다!!, 푸드미션보다 블럭이 더 나왔다!!"); // More food than the missions ask for.
        return ColorType.RD;
    }

    // Looking after everything else has moved catches a treat that would otherwise fall on through its exit. Any step will
    // do, so a treat that a belt brings, or that stands on its exit when the board is set, does not wait for a match.
    protected override void LateUpdate()
    {
        if (m_IsChecking && m_IsTargetExist && m_Cell is { m_BlockMoving: false, Cond_Panel_BlockBurst: true } cell
            && cell.GetPanel_S(PanelType.FoodEnd) != null)
            StartRoutine(Co_Take(cell));
    }

    private void MissionCheck()
    {
        var missions = Mission_Mgr.List_Mission_Food;
        if (missions.Find(mission => mission.type == Mission) is not { } toPlace)
            Log.Error("미션에 없는 푸드블럭을 찍었다!!"); // Food that no mission asks for.
        else if (--toPlace.value <= 0)
            missions.Remove(toPlace);
    }

    private IEnumerable<Wait> Co_Take(Cell cell)
    {
        (cell.m_BlockBursting, m_IsTargetExist) = (true, false);
        SetVisible(false);
        Sound.EFS_Play(EFS_Block.EFS_Food);
        MissionApply();
        cell.m_BurstScore += GetScore_Destroy(combo: false);
        cell.ShowScore(ColorType.N);
        yield return Wait.Seconds(.25f);
        cell.m_BlockBursting = false;
        cell.DestroyBlock();
        // The exit is empty now, whether or not a match step is running to fill it.
        Step_Mgr.EnsureMatchAtRest();
    }
}
