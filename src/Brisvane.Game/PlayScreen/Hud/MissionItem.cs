namespace Brisvane.Game.PlayScreen;

/// <summary>A mission's slot: its icon with the count that is left, or with a tick.</summary>
public sealed class MissionItem : Component
{
    private Node rule = null!;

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

    /// <summary>Takes its place in the row, with a rule between it and the slot before.</summary>
    public void Place(int index, int count, float step, float scale)
    {
        Node.KillTweens();
        (Node.LocalPosition, Node.Scale) = (new(Kit.Spread(index, count, step), -5, 0), new(scale));
        (rule.Active, rule.X) = (index > 0, -step / 2 / scale);
    }

    /// <summary>The boss wears its own gauge on the board, so its slot shows no number.</summary>
    public void SetCount(float value)
    {
        (m_Check.Active, m_Label.Node.Active) = (value <= 0, value > 0 && !m_mission.gauge);
        m_Label.SetGameText(((int)value).ToText());
    }

    protected override void Awake()
    {
        rule = Node.AddChild(new Box { Size = new(2, 54), Colour = Theme.FadedInk.Faded(.3f) }).Node;
        m_Sprite = Node.AddPicture(null, -2, 1, 60);
        m_Label = Node.AddText("", TextStyles.Count.Sized(29), 36, -17, 62).AlignRight();
        m_Check = Node.AddPicture("badge_check", 19, -15, 36).Node;
    }
}
