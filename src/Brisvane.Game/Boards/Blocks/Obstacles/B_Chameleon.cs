/*
 * Ties the idle frames to the current colour and holds the particles for a colour change, which
 * PlayParticle starts separately from SetColor.
 */
namespace Brisvane.Game.Boards;

/// <summary>Changes its colour with every move.</summary>
public sealed class B_Chameleon : CheckBlock
{
    private ParticleEmitter m_Particle = null!;

    public override void SetColor(ColorType color, bool level)
    {
        base.SetColor(color, level);
        // Runs after the base call because the frame names are built from m_Color. With level set,
        // null takes the idle frames away.
        m_SpriteRender.SetIdleFrames(level ? null : Template.PictureOf(m_Color) + "_");
    }

    public void PlayParticle() => m_Particle.Play();

    public override void Burst(Action Complete)
    {
        if (m_IsBurstEffect)
        {
            // The effect is skipped while a mission still wants chameleons; the sound is not.
            if (!Mission_Mgr.Wants(MissionType.Chameleon))
                Effect_Mgr.EffectChameleon(m_Cell.Position, m_Color);
            Sound.EFS_Play(EFS_Block.EFS_Chameleon);
        }
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Chameleon, take: true, (int)m_Color);

    protected override void Awake()
    {
        base.Awake();
        m_Particle = Node.AddChild(new ParticleEmitter(Sparkles.ChameleonChange), z: GameDefine.Effect_Order_1);
    }
}
