namespace Brisvane.Game.Boards;

public abstract partial class Block
{
    /// <summary>How the editor shows a colour or kind that is left to chance.</summary>
    public static Colour RandomTint => new(.5f, .5f, .5f);

    public bool IsVisible => m_Root.Active;

    /// <param name="level">For the editor, which shows a random colour as such instead of drawing one.</param>
    public virtual void SetColor(ColorType color, bool level)
    {
        m_Color = !Template.IsColoured ? ColorType.N : color == ColorType.RD && !level ? DrawColor() : color;
        if (m_Color != ColorType.N)
            SetSprite(m_Color == ColorType.RD ? 0 : (int)m_Color);
        if (level)
            SetSpriteColor(m_Color == ColorType.RD ? RandomTint : Colour.White);
    }

    /// <summary>Takes another of the level's colours, if there is one.</summary>
    public void SetColorRandomOther()
    {
        var colours = m_SpawnColor;
        bool canAvoid = colours.Count > 1 && colours.Contains(m_Color);
        SetColor(canAvoid ? colours[RandomExcept(0, colours.Count, m_Color)] : Chance.Rules.Pick(colours), level: false);
    }

    /// <summary>Any index into the spawn colours below <paramref name="max"/>, except that of one colour.</summary>
    public static int RandomExcept(int min, int max, ColorType exceptcolor)
    {
        int drawn = Chance.Rules.Range(min, max - 1);
        return m_SpawnColor[drawn] >= exceptcolor ? drawn + 1 : drawn;
    }

    public virtual void SetStack(int stack)
    {
        m_Stack = stack;
        SetSprite(stack - 1);
    }

    /// <summary>An index for which the kind has no picture changes nothing.</summary>
    public virtual void SetSprite(int index)
    {
        if (index >= 0 && index < Template.List_Sprite.Count)
            m_SpriteRender.Show(Template.List_Sprite[index]);
    }

    public void SetSpriteColor(Colour color) => m_SpriteRender.Colour = color;

    public void SetVisible(bool visible) => (m_Root.Active, m_Collider.Enabled) = (visible, visible && m_Cell != null);

    public void SetAnimationVisible(bool onoff) => m_SpriteRender.Still = !onoff;

    /// <summary>Ends the idle frames of a kind that has some.</summary>
    public void Animation_Stop() => m_SpriteRender.SetIdleFrames(null);

    public virtual void SetEffectVisible(bool onoff) { }

    /// <summary>What a random colour turns out to be.</summary>
    protected virtual ColorType DrawColor() => Chance.Rules.Pick(m_SpawnColor);

    private void ResetLook()
    {
        (Node.Scale, Node.Rotation) = (Vector2.One, 0);
        (m_Root.LocalPosition, m_Root.Scale, m_Root.Rotation) = (Vector3.Zero, Vector2.One, 0);
        SetAnimationVisible(true);
    }
}
