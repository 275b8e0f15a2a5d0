namespace Brisvane.Game.UI;

/// <summary>Draws the particles of its object some depths in front of a panel, or behind it.</summary>
public sealed class UI_ParticleSort : KX_LayerAndOrder
{
    /// <summary>Unless set, the nearest panel above.</summary>
    public UIPanel? m_Panel { get; set; }

    public int m_Add_SortOrder { get; init; }

    protected override void Start()
    {
        m_Panel ??= Node.FindAbove<UIPanel>();
        if (m_Panel == null)
            Log.Error($"{Node} has no panel to take the order of its particles from.");
        else
            SetOrder(m_Panel.DrawnDepth + m_Add_SortOrder);
    }
}
