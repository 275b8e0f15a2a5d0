namespace Brisvane.Game.Boards;

public abstract partial class Panel
{
    /// <param name="level">For the editor, which shows a random kind as such instead of drawing one.</param>
    public virtual void SetKindStack(int kind, int stack, bool level)
    {
        (m_Kind, m_Stack) = (kind, stack);
        bool random = IsKindRandom();
        if (random && !level)
            m_Kind = GetKindRandom();
        SetSprite_Stack(random && level ? 0 : m_Kind, m_Stack);
        if (level)
            m_SpriteRender.Colour = random ? Block.RandomTint : Colour.White;
    }

    /// <summary>A stack beyond the kind's pictures shows the sturdiest one; a stack of 0 changes nothing.</summary>
    public virtual void SetSprite_Stack(int kind, int stack)
    {
        var pictures = Template.List_InsideKind[kind >= 0 && kind < Template.List_InsideKind.Count ? kind : 0];
        if (stack > 0)
            m_SpriteRender.Show(pictures[Math.Min(stack, pictures.Length) - 1]);
    }

    /// <summary>A picture that the type does not have changes nothing.</summary>
    public void SetSprite(int kind, int index)
    {
        if (Template.List_InsideKind.ElementAtOrDefault(kind)?.ElementAtOrDefault(index) is { } picture)
            m_SpriteRender.Show(picture);
    }

    public bool IsManyKinds() => Template.List_InsideKind.Count > 1;

    public virtual bool IsKindRandom() => IsManyKinds() && m_Kind >= Template.List_InsideKind.Count;

    public virtual int GetKindRandom() => Chance.Rules.Range(0, Template.List_InsideKind.Count);

    /// <summary>Ends the idle frames of a type that has some.</summary>
    public void Animation_Stop() => m_SpriteRender.SetIdleFrames(null);

    public void SetVisible(bool visible) => m_Root.Active = visible;

    /// <summary>Takes one off the stack, shows it, and flinches.</summary>
    protected void LoseLayer()
    {
        SetSprite_Stack(m_Kind, --m_Stack);
        m_SpriteRender.Land();
    }

    /// <summary>Turns red in a tenth of a second, stays so for a while if asked, and turns white again as quickly.</summary>
    protected void FlashRed(float hold = 0) => Tween.Sequence(m_SpriteRender.Node)
        .Append(m_SpriteRender.TintTo(new(1, 0, 0), .1f)).AppendInterval(hold).Append(m_SpriteRender.TintTo(Colour.White, .1f));
}
