namespace Brisvane.Game.Boards;

/// <summary>Its kind is a colour. From next door only a block of that colour hurts it.</summary>
public sealed class P_Cracker() : LayeredPanel(MissionType.Cracker)
{
    public override int GetKindRandom() => (int)Chance.Rules.Pick(Block.m_SpawnColor);

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        if (actor == m_Cell || actor.m_Block?.m_Color == (ColorType)m_Kind)
            base.Burst(actor, complete);
        else
            complete(PanelHit.Refused);
    }

    protected override void ShowHit(Vector3 position)
    {
        if (m_Stack == 1)
            Effect_Mgr.EffectCracker2(position);
        else
            Effect_Mgr.EffectCracker1(position, m_Kind);
        Sound.EFS_Play(m_Stack == 1 ? EFS_Panel.EFS_Craker2 : EFS_Panel.EFS_Craker1);
    }
}
