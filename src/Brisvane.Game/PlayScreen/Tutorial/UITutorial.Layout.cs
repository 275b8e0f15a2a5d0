namespace Brisvane.Game.PlayScreen;

public sealed partial class UITutorial
{
    /// <summary>From back to front: the dark layer, a lifted control, and what the page says.</summary>
    private const int LiftedDepth = UIDepth.Tutorial + 1, PageDepth = UIDepth.Tutorial + 2;

    private Dimmer m_TutorialBG = null!;
    private Spotlight m_Spotlight = null!;
    private Node m_Page_Root = null!, m_Talk_Root = null!, m_Tutorial_Skip = null!;
    private Collider m_Tutorial_BG_Touch = null!;
    private KX_Text m_Talk_Text = null!;
    private TalkBox m_TalkBox = null!;
    private Finger m_Finger = null!;

    protected override void Awake()
    {
        Node.Add(new UIPanel { Depth = UIDepth.Tutorial });
        m_TutorialBG = Node.AddChild(new Dimmer(), z: Spotlight.DarkZ);
        m_Page_Root = Node.AddChild("Page");
        m_Page_Root.Active = false;
        m_Spotlight = m_Page_Root.AddChild(new Spotlight());

        var front = m_Page_Root.AddChild(new UIPanel { Depth = PageDepth }).Node;
        m_Tutorial_BG_Touch = front.AddBlocker();
        m_Tutorial_BG_Touch.Released += Tutorial_Next;

        m_Talk_Root = front.AddChild("Talk", 0, -40);
        var fox = Fox.Create(m_Talk_Root);
        (fox.Node.LocalPosition, fox.Node.Scale) = (new(-150, -430, 0), new(.92f));
        fox.SetIdle(Fox.Talk);
        m_Talk_Text = m_Talk_Root.AddSpeechBubble(KX_Text.NoText, 0, 150, 640, 240, tailX: -70);
        (m_Talk_Text.Style, m_Talk_Text.Size) = (TextStyles.Body.Sized(34), new(560, 170));
        TalkBox.AddNextMark(m_Talk_Root, 276, 40);

        m_TalkBox = front.AddChild(new TalkBox());
        m_Finger = front.AddChild(new Finger());
        m_Tutorial_Skip = front.AddButton(Hue.Blue, TextId.Skip, Tutorial_Skip, width: 170, height: 66).Node;

        // The board is placed in the late half of a re-fit too, so the page follows a frame after that.
        Node.OnRefit(late: () => CallAfter(0, Tutorial_ReShow));
    }

    /// <summary>Whether a tap anywhere turns the page.</summary>
    private void TurnByTap(bool on) => m_Tutorial_BG_Touch.Enabled = m_TalkBox.Next.Active = on;

    /// <summary>Puts the box on the side of a part of the screen that faces the middle, as far as there is room.</summary>
    private void PlaceBoxBeside(float top, float bottom)
    {
        const float Gap = TalkBox.Height / 2 + 36, Hand = 50;
        float ceiling = m_Tutorial_Skip.Y - Gap, floor = -AutoResolution.GameHeight / 2f + TalkBox.Height / 2 + 16;
        bool above = top + bottom < 0 && top + Gap <= ceiling;
        m_TalkBox.Node.LocalPosition = new(0, above ? top + Gap : Math.Clamp(bottom - Gap - Hand, floor, ceiling), 0);
    }
}
