/*
 * Answers each hit by starting the butterflies through Ctrl_Mgr, while its stack stays untouched.
 */
namespace Brisvane.Game.Boards;

/// <summary>Lets two butterflies fly with every hit, and never wears out.</summary>
public sealed class P_FlowerGarden : Panel
{
    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        Sound.EFS_Play(EFS_Panel.EFS_FlowerGarden);
        Ctrl_Mgr.Action_FlowerGarden(m_Cell, this);
        complete(PanelHit.Scored);
    }

    public override void MissionApply()
    {
        // One report for each of the two butterflies.
        Report(MissionType.Butterfly, take: true);
        Report(MissionType.Butterfly, take: true);
    }

    public void Rustle()
    {
        // Clears a half-finished punch first, so that quick hits do not add up to a lasting change
        // of size.
        m_Root.KillTweens();
        m_Root.SetScale(1);
        m_Root.Punch(.2f, .3f);
    }
}
