/*
 * Explains the pass in four panels that pop up one after another. Build creates a panel for each
 * entry of Pages and keeps it in List_Guide; Init hides them again and starts Co_ShowGuide, which
 * reveals them in that order.
 */
namespace Brisvane.Game.Lobby;

/// <summary>How the pass works, in four pictures.</summary>
public sealed class Popup_RoomPass_Guide : Popup
{
    private static readonly (int Text, string Picture, string Beside)[] Pages =
    [
        (TextId.PassGuideStars, "icon_star", "block_red"),
        (TextId.PassGuideSteps, "icon_gift", "icon_gold"),
        (TextId.PassGuidePremium, "icon_ticket", "icon_gem"),
        (TextId.PassGuideGrandPrize, "chest", "icon_crown"),
    ];

    private readonly List<Node> List_Guide = [];

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        // Ends a reveal still running from an earlier opening, which would otherwise switch panels
        // on out of turn.
        Node.StopEverything();
        base.Init(intype, outtype);
        foreach (var panel in List_Guide)
            (panel.Scale, panel.Active) = (new(.6f), false);
        StartRoutine(Co_ShowGuide());
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.PassGuideTitle, height: 1060);
        foreach (var (index, (text, picture, beside)) in Pages.Index())
        {
            // Pictures alternate between left and right, and the text takes the other side: panel
            // 0 has its picture at -186 and its text at 76.
            float side = index % 2 == 0 ? -1 : 1;
            var panel = root.AddWell(0, 316 - index * 176, 540, 160);
            panel.AddRays(side * 180, 0, 180, Colour.White);
            panel.AddPicture(picture, side * 186, 4, 128).Node.Bob(4, phase: index / 4f);
            panel.AddPicture(beside, side * 186 + 48, -40, 60);
            panel.AddText(text, TextStyles.Body.Sized(28), -side * 76, 0, 340, 136);
            // Panels are 176 apart and 160 high, which leaves a gap of 16; 88 is its middle, so
            // the arrow sits between two panels.
            if (index > 0)
                panel.AddPicture("move_arrow", 0, 88, 56);
            List_Guide.Add(panel);
        }
        root.AddButton(Hue.Green, TextId.Ok, Popup_Close, y: -390);
    }

    private IEnumerable<Wait> Co_ShowGuide()
    {
        foreach (var panel in List_Guide)
        {
            // The wait is shorter than the growth of .4 seconds, so neighbouring panels overlap in
            // their motion.
            yield return Wait.Seconds(.12f);
            panel.Active = true;
            panel.ScaleTo(1, .4f).SetEase(Ease.OutBack);
        }
    }
}
