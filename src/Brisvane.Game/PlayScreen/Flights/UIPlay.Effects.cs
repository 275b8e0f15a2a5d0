namespace Brisvane.Game.PlayScreen;

public sealed partial class UIPlay
{
    /// <summary>Shows the gems of a treasure over its chest.</summary>
    public void Reward_Action(Node target)
    {
        if (IsWatched)
            StartRoutine(Co_Reward_Action(FromBoard(target.Position)));
    }

    public void UIPlay_BlackBG_Show()
    {
        m_EffectBlackBG.KillTweens();
        (m_EffectBlackBG.Active, m_EffectBlackBG.Alpha) = (true, .78f);
    }

    public void UIPlay_BlackBG_Hide() => m_EffectBlackBG.FadeTo(0, .2f).OnComplete(() => m_EffectBlackBG.Active = false);

    private IEnumerable<Wait> Co_Reward_Action(Vector3 place)
    {
        yield return Wait.Seconds(.8f);
        Take(PlayTemplates.PF_TakeReward, place).Rise();
    }

    /// <summary>A pooled copy, upright and opaque, at a position of the interface's world. It goes back when the level ends.</summary>
    private T Take<T>(Template<T> template, Vector3 position, float scale = 1) where T : Component
    {
        var copy = ObjectPool.Instance.GetObject(template, m_EffectPanel.Node);
        (copy.Node.Position, copy.Node.Scale, copy.Node.Rotation, copy.Node.Alpha) = (position, new(scale), 0, 1);
        return copy;
    }

    private void PlayEffect(Template<E_Particle> template, Vector3 position)
    {
        if (IsWatched)
            Take(template, position, PlayTemplates.BoardZoom).Play(position);
    }
}
