/*
 * Builds the season pass button and exposes its parts. Awake creates the pictures, texts and
 * gauge, with the texts other than the title left empty; UIRoom then fills in the ticket, the
 * stars and the step. Since the parts exist only after Awake, nothing may be shown on the widget
 * before that.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The season's plaque on the home page: the ticket held, the time left, and the stars towards the next step.</summary>
public sealed class PassWidget(Action clicked) : Button(500, 104, clicked)
{
    private Sprite ticket = null!;

    public Gauge m_Pass_Gauge { get; private set; } = null!;

    public KX_Text m_Pass_Gauge_Step { get; private set; } = null!;

    public Sprite m_Pass_Star_Spr { get; private set; } = null!;

    public KX_Text Clock { get; private set; } = null!;

    public void ShowTicket(bool premium) => ticket.Show(premium ? "icon_ticket" : "icon_ticket_plain");

    protected override void Awake()
    {
        base.Awake();
        Node.AddPlate("plaque_purple", 0, -2, 480, 112);
        ticket = Node.AddPicture("icon_ticket", -226, 2, 118);
        ticket.Node.Sway(3, 3.6f);
        Node.AddText(TextId.LobbyPass, TextStyles.Light.Sized(28), -160, 21, 210).AlignLeft();
        Clock = Node.AddText("", TextStyles.BodyOnDark.Sized(22), 176, 20, 116).AlignRight();
        m_Pass_Gauge = Node.AddGauge(22, -17, 316, height: 36);
        m_Pass_Star_Spr = Node.AddPicture("icon_star", -138, -15, 50);
        // The step number is a child of the round badge, so moving or scaling the badge takes the
        // number along.
        m_Pass_Gauge_Step = Node.AddPicture("round_berry", 228, 0, 92).Node.AddText("", TextStyles.On(Hue.Berry, 42), 0, 3, 58);
    }
}
