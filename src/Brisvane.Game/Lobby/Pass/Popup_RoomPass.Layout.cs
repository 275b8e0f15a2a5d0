/*
 * Builds the pass popup's node tree and fits it to the screen. Build adds the scrolling list, then
 * the banner and the bar under a top anchor, then the reward overlay, and ends with
 * Popup_Resolution, which places what depends on the view's size. List coordinates start at zero
 * on the first row's upper edge and fall below it, so rows have a negative Y. The activate
 * button's Active flag doubles as the record of which tab layout is on.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomPass
{
    private const float HeaderHeight = 452;
    private const float RowHeight = Popup_RoomPass_Step.Height, ColumnX = Popup_RoomPass_Step.ColumnX;
    private const float GaugeX = -140, ActivateX = 226;

    /// <summary>Room above the first row for its lock.</summary>
    private const float Headroom = 60;

    private Anchor m_Pass_Top = null!;
    private Node m_Pass_StarGauge = null!, m_Pass_Activate = null!, m_Pass_Free = null!, m_Pass_Premium = null!;
    private KX_Text m_PassTime_Label = null!, m_Pass_Gauge_Step = null!;
    private Gauge m_Pass_Gauge_Bar = null!;
    private SkeletonCharacter m_Fox = null!;

    public List<Popup_RoomPass_Step> List_Step { get; } = [];

    public Popup_RoomPass_LastReward LastReward { get; private set; } = null!;

    public Popup_RoomPass_ItemGet m_ItemGet { get; private set; } = null!;

    public ScrollView m_Step_Scrollview { get; private set; } = null!;

    /// <summary>How far each column moves outwards in a wide view.</summary>
    private static int Shift => AutoResolution.ExtraWidth / 4;

    /// <summary>A premium holder has nothing to buy, so the gauge takes the middle.</summary>
    public void SetTab(bool premium)
    {
        m_Pass_Activate.Active = !premium;
        (m_Pass_StarGauge.X, m_Pass_Activate.X) = (premium ? 0 : GaugeX - Shift, ActivateX + Shift);
    }

    public override void Popup_Resolution()
    {
        base.Popup_Resolution();
        SafeArea_UI_Pos();
        // The present layout is read back from the button, which SetTab hides for a premium
        // holder, so a resize keeps the tab and just works out its positions again.
        SetTab(!m_Pass_Activate.Active);
        float column = ColumnX + Shift, width = AutoResolution.GameWidth, top = AutoResolution.GameHeight / 2f;
        (m_Pass_Free.X, m_Pass_Premium.X) = (-column, column);
        foreach (var row in List_Step)
            (row.m_Root_Free.Node.X, row.m_Root_Premium.Node.X) = (-column, column);
        // The view runs from the bottom of the screen to 8 units behind the header's lower edge,
        // and the safe area pushes that edge down. At a game height of 1280 without a safe area it
        // lies at 640 - 452 + 8 = 196.
        m_Step_Scrollview.View = new(new(-width / 2, -top), new(width / 2, top - HeaderHeight - SafeArea.SafeArea_Top_Game + 8));
    }

    public void SafeArea_UI_Pos() => m_Pass_Top.PixelOffset = new(0, -SafeArea.SafeArea_Top_Pixel);

    protected override void Build(Node root)
    {
        root.AddBackground("bg_page");
        root.AddChild(new Box { Size = Kit.Everywhere.Size, Pivot = Pivots.Left, Colour = Theme.Berry.Faded(.4f) });
        BuildList(root);
        m_Pass_Top = root.AddChild(new Anchor(AnchorSide.Top));
        BuildBanner(m_Pass_Top.Node);
        BuildBar(m_Pass_Top.Node);
        m_ItemGet = root.AddChild(new Popup_RoomPass_ItemGet());
        // Has to come last, since it moves the rows, the column titles, the gauge and the view,
        // which BuildList and BuildBar must have created.
        Popup_Resolution();
    }

    private static Node AddColumnTitle(Node top, int text, string icon, bool berry)
    {
        var label = top.AddPill(0, -410, 244, 50, berry);
        label.SetTableText(text);
        (label.Node.X, label.Width) = (18, 170);
        label.Node.Parent!.AddPicture(icon, -96, 4, 64);
        // Returns the pill and not its label, so that moving the result by X carries the icon and
        // the text along.
        return label.Node.Parent!;
    }

    private void BuildList(Node root)
    {
        const float rows = LastStep * RowHeight, end = rows + Popup_RoomPass_LastReward.Height;
        // The bounds must cover the rows, the grand prize below them and the headroom above, or
        // part of the list could not be scrolled into view.
        m_Step_Scrollview = root.AddChild(new ScrollView(Axis.Vertical, 0, 0) { ContentBounds = new(new(0, -end), new(0, Headroom)) });
        m_Step_Scrollview.Content.AddPlate("pass_rail_lit", 0, RowHeight * 2, 28, RowHeight * 4);
        // Rows are placed by their centres, half a height below their upper edge: row 0 lies at
        // -92 and row 1 at -276. Another Height in Popup_RoomPass_Step moves them along.
        for (int i = 0; i < LastStep; i++)
            List_Step.Add(m_Step_Scrollview.Content.AddChild(new Popup_RoomPass_Step(), 0, -(i + .5f) * RowHeight));
        LastReward = m_Step_Scrollview.Content.AddChild(new Popup_RoomPass_LastReward(), 0, -(rows + end) / 2);
    }

    private void BuildBanner(Node top)
    {
        top.AddPicture("pass_banner", 0, -145);
        m_Fox = Fox.Create(top);
        (m_Fox.Node.LocalPosition, m_Fox.Node.Scale) = (new(-250, -304, 0), new(.48f));
        top.AddRays(268, -215, 300);
        top.AddPicture("gold_pile_6", 268, -212, 176);
        top.AddRibbon(TextId.PassTitle, -142, 420);
        m_PassTime_Label = top.AddClockPill(14, -222, 190, 44);
        var help = top.AddRoundButton(Hue.Blue, "glyph_help", Btn_Pass_Guide, 0, -48, 76).Node;
        var close = top.AddCloseButton(Popup_Close, 0, -52).Node;
        // Both buttons keep to the screen's edges, so their X is worked out on each fit: at a
        // width of 720 they stand at -310 and 306.
        top.OnFit(() => (help.X, close.X) = (50 - AutoResolution.GameWidth / 2f, AutoResolution.GameWidth / 2f - 54));
    }

    private void BuildBar(Node top)
    {
        top.AddPlate("bar_indigo", 0, 90 - HeaderHeight, 0, 180).FullWidth();
        // A plate of 14 by 2000 turned on its side draws a line along the bar's upper edge. The
        // bar is centred at -362 and 180 high, so that edge is at -272.
        top.AddPlate("pass_rail_lit", 0, 180 - HeaderHeight, 14, 2000).Node.Rotation = 90;

        m_Pass_StarGauge = top.AddChild("StarGauge", GaugeX, -330);
        m_Pass_Gauge_Bar = m_Pass_StarGauge.AddGauge(0, 0, 330, height: 52);
        m_Pass_StarGauge.AddPicture("icon_star", -166, 4, 82).Node.Sway(5);
        m_Pass_Gauge_Step = m_Pass_StarGauge.AddPicture("round_orange", 172, 0, 76).Node
            .AddText("", TextStyles.On(Hue.Orange, 34), 0, 2, 52);
        m_Pass_Activate = top.AddChild("Activate", ActivateX, -330).Pulse(.02f);
        m_Pass_Activate.AddButton(Hue.Orange, TextId.PassActivate, Btn_Pass_Buy, 0, 0, 244, 88).WithIcon("icon_ticket");

        m_Pass_Free = AddColumnTitle(top, TextId.PassFreeColumn, "icon_gift", berry: false);
        m_Pass_Premium = AddColumnTitle(top, TextId.PassPremiumColumn, "icon_crown", berry: true);
    }
}
