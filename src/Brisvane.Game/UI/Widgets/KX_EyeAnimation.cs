namespace Brisvane.Game.UI;

/// <summary>Shows the sprite of its object, a pair of closed eyes, for a moment every now and then. Add the sprite first.</summary>
public sealed class KX_EyeAnimation : Component
{
    private Sprite m_Sprite = null!;
    private float m_Delta;

    /// <summary>Puts off the first blink, so that neighbours do not blink together.</summary>
    public float m_StartTime { get; init; }

    public float m_DelayTime { get; init; } = 10;

    public float m_AnimTime { get; init; } = .3f;

    public bool m_Show => m_Sprite.Enabled;

    protected override void Awake()
    {
        m_Sprite = Node.Get<Sprite>()!;
        (m_Sprite.Enabled, m_Delta) = (false, -m_StartTime);
    }

    protected override void Update()
    {
        m_Delta += Time.AmbientDelta;
        if (m_Delta > (m_Show ? m_AnimTime : m_DelayTime))
            (m_Sprite.Enabled, m_Delta) = (!m_Show, 0);
    }
}
