namespace Brisvane.Game.UI;

/// <summary>Narrows the centred sprite of its object while its left edge stays. Add the sprite, at its full width, first.</summary>
public sealed class KX_Gauge : Component
{
    private Sprite m_Sprite = null!;
    private float m_Max_Width;

    public float m_Gauge
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            m_Sprite.Width = (int)(field * m_Max_Width);
            Node.X = -(m_Max_Width - m_Sprite.Width) / 2;
        }
    }

    protected override void Awake()
    {
        m_Sprite = Node.Get<Sprite>()!;
        m_Max_Width = m_Sprite.Width;
    }
}
