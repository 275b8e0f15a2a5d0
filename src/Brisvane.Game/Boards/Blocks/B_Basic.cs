/*
 * The plain coloured block, which scores by combo, fills glass with its colour and counts for that
 * colour's mission.
 */
namespace Brisvane.Game.Boards;

public sealed class B_Basic : Block
{
    private const int HighestComboFactor = 10;

    /// <summary>
    /// The cast needs each colour to share its number with its mission.
    /// </summary>
    private MissionType Mission => (MissionType)m_Color;

    /// <summary>
    /// A block worth 10 gives 100 at a combo of 12, as the factor stops at 10.
    /// </summary>
    public override int GetScore_Destroy(bool combo) =>
        !m_IsBurstScore ? 0 : m_Score_Destory * (combo ? Math.Min(Mission_Mgr.m_Combo, HighestComboFactor) : 1);

    public override void Burst(Action Complete)
    {
        if (m_IsBurstEffect)
        {
            // A wanted block flies to its counter instead of shattering.
            if (!Mission_Mgr.Wants(Mission))
                Effect_Mgr.EffectBasic(m_Cell.Position, m_Color);
            Sound.EFS_Play(EFS_Block.EFS_Basic);
        }
        m_Cell.m_Board.GlassFill(m_Color, this);
        Complete();
    }

    public override void MissionApply()
    {
        Report(Mission, take: true);
        if (m_Color == ColorType.R)
            Mission_Mgr.SetDayMissionLevel_Plus(DayMissionType.Day2_Red, 1);
    }
}
