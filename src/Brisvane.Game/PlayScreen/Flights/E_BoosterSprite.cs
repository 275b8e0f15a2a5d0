namespace Brisvane.Game.PlayScreen;

/// <summary>The likeness of a block on its way across the interface, with glitter behind it. It is measured in board units.</summary>
public sealed class E_BoosterSprite : Component
{
    private E_Particle m_Particle = null!;
    private PieceSprite m_Block = null!;
    private Sprite halo = null!;

    public void E_BoosterCreate(BlockType type, ColorType color)
    {
        m_Block.Show(BlockManager.GetBlock_Original(type)?.PictureOf(color));
        halo.Node.Active = true;
        m_Particle.Play();
    }

    /// <summary>The block is gone at once; the copy stays until its glitter has faded.</summary>
    public void E_BoosterRestore()
    {
        halo.Node.Active = false;
        m_Particle.Stop();
        CallAfter(1, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(this);

    protected override void Awake()
    {
        m_Particle = Node.AddChild(new E_Particle(ParticleKit.Wake(60, .5f, EffectTones.Starlight)));
        halo = Node.AddChild(new Sprite("fx_glow", 1.7f, 1.7f) { Colour = Theme.Gold, Additive = true });
        m_Block = halo.Node.AddChild(new PieceSprite { Motion = IdleMotion.Breathe });
        m_Block.Node.SetScale(1.2f);
    }
}
