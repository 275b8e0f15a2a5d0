/*
 * Draws one stage of the strip as a button, built in Awake and brought up to date by Show and
 * SetViewed. Show compares its stage with the current one: a lower stage is ticked, the same one
 * shows its progress, and a higher one is locked and darkened. SetViewed reads Usable to choose
 * the card, so it belongs after Show.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A stage in the album's strip: finished, being laid, or still to come.</summary>
public sealed class JigsawTab(int stage, Action<JigsawTab> clicked) : Button(Size, Size)
{
    public const float Size = 108;

    private Sprite m_Card = null!;
    private Sprite m_Picture = null!;
    private Node m_Lock = null!;
    private Node m_Check = null!;
    private KX_Text m_Progress = null!;

    public int Stage { get; } = stage;

    public void Show(int currentStage, int placed)
    {
        bool reached = Stage <= currentStage;
        (Usable, m_Lock.Active, m_Check.Active) = (reached, !reached, Stage < currentStage);
        // UnusableTint is white, so the darkening of a locked stage's picture comes from here.
        m_Picture.Colour = reached ? Colour.White : Colour.Hex(0x625E88);
        m_Progress.Node.Parent!.Active = Stage == currentStage;
        m_Progress.SetGameText(Formats.Progress(placed, JigsawCut.Count));
    }

    public void SetViewed(bool viewed) => m_Card.Show(viewed ? "card_gold" : Usable ? "card" : "card_grey");

    protected override void Awake()
    {
        base.Awake();
        (Node.Name, UnusableTint) = ("Stage" + Stage.ToText(), Colour.White);
        Clicked += () => clicked(this);
        m_Card = Node.AddCard(0, 0, Size, Size);
        m_Picture = Node.AddPicture(JigsawGraphic.PictureOf(Stage), 0, 5, 78);
        m_Lock = Node.AddPicture("icon_lock", 0, 5, 50).Node;
        m_Check = Node.AddPicture("badge_check", 36, -34, 38).Node;
        m_Progress = Node.AddPill(0, -40, 88, 34, berry: true);
    }
}
