namespace Brisvane.Game.Boards;

/// <summary>An obstacle that loses a layer with every hit, each of which scores and counts for its mission.</summary>
public abstract class LayeredPanel(MissionType? mission) : Panel
{
    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        LoseLayer();
        ShowHit(m_Cell.Position);
        complete(PanelHit.Scored);
    }

    public override void MissionApply()
    {
        if (mission is { } type)
            Report(type, take: false, m_Stack > 0 ? m_Stack : -1);
    }

    /// <summary>The sound and the effect of a hit, by the stack that is left.</summary>
    protected abstract void ShowHit(Vector3 position);

    /// <summary>Plays the effect for the stack that is left; the last serves for all higher ones.</summary>
    protected void ByStack(Vector3 position, params ReadOnlySpan<Action<Vector3>> effects) =>
        effects[Math.Clamp(m_Stack, 0, effects.Length - 1)](position);
}
