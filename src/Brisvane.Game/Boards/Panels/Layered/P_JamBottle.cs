/*
 * Loses a layer with each hit, and scores at once unless it was the last. Init also marks on the
 * board that it has a jam bottle.
 */
namespace Brisvane.Game.Boards;

/// <summary>Splashes jam over its own cell and three others when it breaks.</summary>
public sealed class P_JamBottle : Panel
{
    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        cell.m_Board.CheckExist_JamBottle = true;
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        LoseLayer();
        if (m_Stack == 0)
        {
            Effect_Mgr.EffectJamBottle(m_Cell.Position);
            // The last hit is completed only by this action's callback, so the return below keeps
            // it from being completed twice.
            Ctrl_Mgr.Action_JamBottle(m_Cell, () => complete(PanelHit.Scored));
            return;
        }
        Sound.EFS_Play(EFS_Panel.EFS_JamBottleBurst);
        Effect_Mgr.EffectCarpet(m_Cell.Position);
        complete(PanelHit.Scored);
    }
}
