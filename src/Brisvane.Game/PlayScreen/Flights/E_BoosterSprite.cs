namespace Brisvane.Game.PlayScreen;

/// <summary>A block on its way across the interface, with glitter behind it. It is measured in board units.</summary>
public sealed class E_BoosterSprite : Component
{
    private E_Particle m_Particle = null!;
    private Block? m_Block;

    /// <summary>Shows a block of the kind, drawn above a panel of the interface. A kind that is no block shows only the glitter.</summary>
    public void E_BoosterCreate(BlockType type, ColorType color, int stack, UIPanel effectpanel)
    {
        m_Block = BlockManager.GetBlock_Original(type) != null ? BlockManager.CreateBlock(type, Node) : null;
        if (m_Block != null)
        {
            m_Block.Init(null, color, stack, copy: false);
            (m_Block.Node.LocalPosition, m_Block.Node.Scale) = (Vector3.Zero, Vector2.One);
            (m_Block.Node.Get<KX_LayerAndOrder>() ?? m_Block.Node.Add(new KX_LayerAndOrder())).SetOrder(effectpanel);
        }
        m_Particle.Play();
        m_Particle.SetAutoSortOrder(effectpanel, 0);
    }

    /// <summary>The block is gone at once; the copy stays until its glitter has faded.</summary>
    public void E_BoosterRestore()
    {
        if (m_Block != null)
        {
            m_Block.Node.Get<KX_LayerAndOrder>()!.ClearOrder();
            m_Block.Restore();
            m_Block = null;
        }
        m_Particle.Stop();
        CallAfter(1, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(this);

    protected override void Awake() => m_Particle = Node.AddChild(new E_Particle(ParticleKit.Wake(60, .5f, EffectTones.Starlight)));
}
