namespace Brisvane.Game.PlayScreen;

/// <summary>A mission's slot: its icon with the count that is left, or with a tick.</summary>
public sealed class MissionItem : Component
{
    public Sprite m_Sprite { get; private set; } = null!;
    public KX_Text m_Label { get; private set; } = null!;
    public Node m_Check { get; private set; } = null!;
    public Mission m_mission { get; private set; } = null!;

    public void Init(Mission mission)
    {
        m_mission = mission;
        m_Sprite.Show(mission.sprite);
        SetCount(mission.value);
    }

    /// <summary>The boss wears its own gauge on the board, so its slot shows no number.</summary>
    public void SetCount(float value)
    {
        (m_Check.Active, m_Label.Node.Active) = (value <= 0, value > 0 && !m_mission.gauge);
        m_Label.SetGameText(((int)value).ToText());
    }

    protected override void Awake()
    {
        m_Sprite = Node.AddPicture(null, -3, 3, 62);
        m_Label = Node.AddText("", TextStyles.Count.Sized(29), 39, -18, 62).AlignRight();
        m_Check = Node.AddPicture("badge_check", 20, -16, 36).Node;
    }
}
