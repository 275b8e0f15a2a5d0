namespace Brisvane.Game.PlayScreen;

/// <summary>What the fox says about some cells or a control.</summary>
public sealed class TalkBox : Component
{
    public const float Height = 156;

    private KX_Text text = null!;

    /// <summary>The mark that says that a tap goes on.</summary>
    public Node Next { get; private set; } = null!;

    public static Node AddNextMark(Node parent, float x, float y)
    {
        var mark = parent.AddPicture("round_green", x, y, 58).Node.Pulse(.08f, 1);
        mark.AddPicture("glyph_next", 0, 2, 34);
        return mark;
    }

    public void Say(int textId) => text.SetTableText(textId);

    protected override void Awake()
    {
        Node.AddPlate("speech_bubble", 46, 0, 600, Height);
        text = Node.AddText("", TextStyles.Body.Sized(29), 72, 3, 490, Height - 38);
        var portrait = Node.AddChild(new FoxPortrait(), -268, -6);
        portrait.AddFox(hard: false).SetIdle(Fox.Talk);
        Next = AddNextMark(Node, 312, -Height / 2 + 4);
    }
}
