namespace Brisvane.Game.Boards;

/// <summary>Flies off to hit what the level needs most. Its colourless booster is the rocket.</summary>
public sealed class B_Butterfly : SpecialBlock
{
    /// <summary>The direction, in degrees, in which an unturned butterfly flies.</summary>
    public const float Heading = 45;

    private const float DustLingers = 2;

    private ParticleEmitter m_Particle = null!;
    private Trail m_Trail = null!;
    private bool m_IsFly;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        (m_IsFly, m_Trail.Enabled, m_SpriteRender.Motion) = (false, false, Template.Motion);
    }

    public override void Burst(Action Complete) =>
        Ctrl_Mgr.Action_Butterfly(Burst_Mgr.GetBurstIndex(), m_Cell, m_Color, BlockType.None, Complete);

    public override void CombineAction(BlockType c_block) => Ctrl_Mgr.Combine_ButterflyButterfly(Burst_Mgr.GetBurstIndex());

    public override void MissionApply() => Report(MissionType.Butterfly, (int)m_Color, DayMissionType.Day3_Butterfly);

    public void Action_Fly()
    {
        (m_IsFly, m_Trail.Enabled, m_Trail.Colour) = (true, true, EffectManager.GetColor(m_Color).Faded(.7f));
        m_Root.RotateTo(Heading - 90, .12f);
        SpriteAnimation_Fly();
    }

    public void SpriteAnimation_Fly()
    {
        m_SpriteRender.Motion = m_Type.IsBooster() ? IdleMotion.None : IdleMotion.Fly;
        m_Particle.Play();
    }

    /// <summary>After a flight the butterfly stays a while, unseen, so that its dust and trail can fade.</summary>
    public override void Restore()
    {
        if (!m_IsFly)
        {
            base.Restore();
            return;
        }
        m_IsFly = false;
        m_Particle.Stop();
        SetVisible(false);
        CallAfter(DustLingers, Restore);
    }

    protected override void Awake()
    {
        base.Awake();
        m_Trail = Node.Add(new Trail("fx_trail", width: .45f, seconds: .25f) { Additive = true, Enabled = false });
        m_Particle = Node.Add(new ParticleEmitter(Sparkles.ButterflyDust));
    }
}
