/*
 * Switches one sprite between idle frames and a flying animation, both named after the bear's
 * colour. Animation_Idle pauses the frame player before it sets the idle frames, and Animation_Fly
 * stops the idle side before it plays, so that the two do not compete for the sprite.
 */
namespace Brisvane.Game.Boards;

/// <summary>Climbs one cell against the flow with every move.</summary>
public sealed class B_Bear : CheckBlock
{
    private FrameAnimation m_SprAnim = null!;

    /// <summary>
    /// The facing has no field of its own: it is the sign of the sprite's X scale, so Init and Copy
    /// must set it or a reused bear would keep its last one.
    /// </summary>
    public bool m_IsAngleLeft
    {
        get => m_SpriteRender.Node.Scale.X > 0;
        set => m_SpriteRender.Node.Scale = new(value ? 1 : -1, 1);
    }

    private string Picture => Template.PictureOf(m_Color);

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        m_IsAngleLeft = true;
    }

    public override void Copy(Cell? cell, Block block)
    {
        base.Copy(cell, block);
        m_IsAngleLeft = ((B_Bear)block).m_IsAngleLeft;
    }

    public override void SetColor(ColorType color, bool level)
    {
        base.SetColor(color, level);
        if (!level)
            Animation_Idle();
    }

    public void Animation_Idle()
    {
        m_SprAnim.Pause();
        m_SpriteRender.Show(Picture);
        m_SpriteRender.SetIdleFrames(Picture + "_");
    }

    public void Animation_Fly()
    {
        Animation_Stop();
        m_SprAnim.Play([Picture + "_fly_1", Picture + "_fly_2"], 5);
    }

    public override void Burst(Action Complete)
    {
        if (m_IsBurstEffect)
        {
            // While a mission still wants bears the effect is left out, and only the sound plays.
            if (!Mission_Mgr.Wants(MissionType.Bear))
                Effect_Mgr.EffectBear(m_Cell.Position, m_Color);
            Sound.EFS_Play(EFS_Block.EFS_BearBurst);
        }
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Bear, take: true, (int)m_Color);

    protected override void Awake()
    {
        base.Awake();
        m_SprAnim = m_SpriteRender.Node.Add(new FrameAnimation());
    }
}
