/*
 * Builds the home page and keeps its parts in properties that only this class can set, so that
 * other code can update badges, clocks and gauges. The pass widget and two columns of icons hang
 * from the page's Top, and the start button and two more icons from a Foot node above the tab bar.
 * BuildHome makes them all and registers a fit callback that places the columns and the foot.
 */
namespace Brisvane.Game.Lobby;

// The layout of the home page.
public sealed partial class UIRoom
{
    private const int m_IconTable_Pos_PassOn = -290, m_IconTable_Pos_PassOff = -130;

    /// <summary>
    /// Glimmers.Glints sets no area or radius of its own. This ring keeps the sparks on an icon's
    /// round face, which is 108 wide.
    /// </summary>
    private static readonly ParticleStyle Glints = Glimmers.Glints with { Radius = (30, 52) };

    /// <summary>
    /// One burst of 22 instead of a steady rate. Its emitter is not set to play by itself, unlike
    /// those on the icons.
    /// </summary>
    private static readonly ParticleStyle LevelSparks = new("icon_glint", "icon_star")
    {
        Burst = 22,
        Life = (.5f, .9f),
        Area = new(340, 60),
        Speed = (220, 460),
        Drag = 3,
        Size = (20, 42),
        SizeOverLife = [1, 1, 0],
        Spin = (-200, 200),
    };

    private Table m_LeftTable = null!;
    private Table m_RightTable = null!;
    private HomeScenery m_Scenery = null!;
    private ParticleEmitter m_LevelSparks = null!;

    public KitButton m_Btn_Start { get; private set; } = null!;

    public PassWidget m_Pass_Widget { get; private set; } = null!;

    /// <summary>The time left of the season, which the pass's popups copy.</summary>
    public KX_Text m_Pass_Time_Label => m_Pass_Widget.Clock;

    public FeatureIcon m_Daily_Icon { get; private set; } = null!;

    public FeatureIcon m_FreeGold_Icon { get; private set; } = null!;

    public FeatureIcon m_MagicWheel_Icon { get; private set; } = null!;

    public FeatureIcon m_DayMission_Icon { get; private set; } = null!;

    public Gauge m_DayMission_Gauge { get; private set; } = null!;

    public Node m_DayMission_Get_Obj { get; private set; } = null!;

    public KX_Text m_DayMission_Time { get; private set; } = null!;

    public FeatureIcon m_Quest_Icon { get; private set; } = null!;

    public FeatureIcon m_Jigsaw_Icon { get; private set; } = null!;

    public FeatureIcon m_Beginner_Icon { get; private set; } = null!;

    public FeatureIcon m_Special_Icon { get; private set; } = null!;

    /// <summary>The time left of the special offer, which its popup copies.</summary>
    public KX_Text m_SpecialPack_Time { get; private set; } = null!;

    public FeatureIcon m_Inven_Icon { get; private set; } = null!;

    public FeatureIcon m_Gamble_Icon { get; private set; } = null!;

    /// <summary>
    /// Needs a page whose Awake has run, since that makes the Background and Top used here.
    /// </summary>
    private void BuildHome(RoomPage page)
    {
        m_Scenery = page.Background.Node.AddChild(new HomeScenery());
        // The callback reads m_Pass_Widget only when pressed, by which time it has been assigned.
        // Btn_Pass gets the node so that the level hint can rise from it.
        m_Pass_Widget = page.Top.AddChild(new PassWidget(() => Btn_Pass(m_Pass_Widget.Node)), 0, -166);

        Node left = page.Top.AddChild("Left", 0, 24), right = page.Top.AddChild("Right", 0, 24);
        m_LeftTable = left.AddChild(new Table(gap: 6));
        m_RightTable = right.AddChild(new Table(gap: 6));
        BuildLeftColumn(m_LeftTable.Node);
        BuildRightColumn(m_RightTable.Node);

        var foot = page.Node.AddChild("Foot");
        // The pulse runs on a parent node, which leaves the button's own scale alone. The button
        // starts without a text, so its caption has to be set before the page makes sense.
        m_Btn_Start = foot.AddChild("Pulse").Pulse(.02f).AddButton(Hue.Green, KX_Text.NoText, Btn_LevelStart, width: 410, height: 134);
        m_Btn_Start.Caption.Style = TextStyles.On(Hue.Green, 66);
        m_LevelSparks = foot.AddChild(new ParticleEmitter(LevelSparks));
        m_Inven_Icon = foot.AddChild(new FeatureIcon(Hue.Orange, "icon_bag", TextId.LobbyCollection, Btn_Inven), 0, 10);
        m_Gamble_Icon = foot.AddChild(new FeatureIcon(Hue.Teal, "icon_gamble", TextId.LobbyGamble, Btn_DiaBox), 0, 10);

        // Positions depend on the size of the view, so they are worked out in the fit callback and
        // not when the nodes are made.
        page.Node.OnFit(() =>
        {
            // A view 720 wide with no extra width gives 290, so an icon 124 wide ends 8 short of
            // the edge. At 820 with 100 extra it gives 335, as a twentieth of the extra moves the
            // columns inwards.
            float column = AutoResolution.GameWidth / 2f - 70 - AutoResolution.ExtraWidth * .05f;
            // The bag belongs to the foot but takes the left column's x, so it lines up with the
            // icons above it. The gamble icon does the same on the right.
            left.X = m_Inven_Icon.Node.X = -column;
            right.X = m_Gamble_Icon.Node.X = column;
            // The foot stays 104 above the tab bar, and a fifth of any extra height lifts it
            // further.
            foot.Y = RoomPage.Foot + 104 + AutoResolution.ExtraHeight * .2f;
        });
    }

    /// <summary>
    /// The day mission has to stay last, because its clock hangs out below the icon's own room and
    /// would run into an icon beneath it.
    /// </summary>
    private void BuildLeftColumn(Node column)
    {
        m_Daily_Icon = column.AddChild(new FeatureIcon(Hue.Teal, "icon_gift", TextId.LobbyDaily, Btn_Daily));
        m_FreeGold_Icon = column.AddChild(new FeatureIcon(Hue.Berry, "icon_sack", TextId.LobbyFreeGold, Btn_FreeGold));
        m_MagicWheel_Icon = column.AddChild(new FeatureIcon(Hue.Indigo, "icon_wheel", TextId.LobbyWheel, Btn_MagicWheel));
        // Made without a caption, since the gauge and the Collect pill take that place.
        m_DayMission_Icon = column.AddChild(new FeatureIcon(Hue.Blue, "icon_calendar", KX_Text.NoText, Btn_DayMission));

        var mission = m_DayMission_Icon.Node;
        mission.AddChild(new ParticleEmitter(Glints) { PlaysByItself = true });
        m_DayMission_Time = m_DayMission_Icon.AddClock();
        // The gauge and the Collect pill are centred on the same spot and overlap when both are
        // active, so whatever updates the icon has to choose between them.
        m_DayMission_Gauge = mission.AddGauge(0, FeatureIcon.CaptionY, FeatureIcon.Width, height: 34);
        m_DayMission_Get_Obj = mission.AddChild("Collect", 0, FeatureIcon.CaptionY).Pulse(.06f, .9f);
        m_DayMission_Get_Obj.AddPill(0, 0, FeatureIcon.Width, 34, berry: true).SetTableText(TextId.LobbyCollect);
    }

    /// <summary>
    /// The special offer comes last for the sake of its clock, which hangs below its caption.
    /// </summary>
    private void BuildRightColumn(Node column)
    {
        m_Quest_Icon = column.AddChild(new FeatureIcon(Hue.Blue, "icon_scroll", TextId.LobbyQuest, Btn_QuestStart));
        m_Jigsaw_Icon = column.AddChild(new FeatureIcon(Hue.Indigo, "icon_jigsaw", TextId.LobbyJigsaw, Btn_JigsawPuzzle));
        m_Beginner_Icon = column.AddChild(new FeatureIcon(Hue.Orange, "product_basket", TextId.LobbyBeginner, Btn_Beginner));
        m_Special_Icon = column.AddChild(new FeatureIcon(Hue.Teal, "product_chest", TextId.LobbySpecial, Btn_RAP));
        m_Special_Icon.Node.AddChild(new ParticleEmitter(Glints) { PlaysByItself = true });
        m_SpecialPack_Time = m_Special_Icon.AddClock();
    }
}
