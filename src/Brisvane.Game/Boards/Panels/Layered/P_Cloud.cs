/*
 * Adds drifting particles to a layered panel that reports to no mission, as its mission is null.
 * In the editor the cloud is drawn faded and without the drift.
 */
namespace Brisvane.Game.Boards;

/// <summary>Hides the blocks that fall through under it.</summary>
public sealed class P_Cloud() : LayeredPanel(null)
{
    /// <summary>
    /// Set in Awake, which must have run before Init_Level switches it off.
    /// </summary>
    private Node m_Effect = null!;

    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        (m_SpriteRender.Colour, m_Effect.Active) = (Colour.White.Faded(.5882353f), false);
    }

    protected override void Awake()
    {
        base.Awake();
        m_Effect = m_Root.AddChild(new ParticleEmitter(Sparkles.CloudDrift) { PlaysByItself = true }).Node;
    }

    protected override void ShowHit(Vector3 position)
    {
        Effect_Mgr.EffectCloud(position);
        Sound.EFS_Play(EFS_Panel.EFS_Cloud);
    }
}
