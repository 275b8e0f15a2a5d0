/*
 * Awake builds the lobby's tree: a paging scroll view with four pages, then one panel for the bars
 * and one for the effects. The order of building matters, because the tab bar is handed the
 * finished pages and the gem shower the finished counter. Whatever depends on the screen's size is
 * left to handlers registered with OnFit, which place the bars, the pages and the contents of the
 * top bar.
 */
namespace Brisvane.Game.Lobby;

// The frame: the pages side by side, under the top bar and the tab bar.
public sealed partial class UIRoom
{
    private const int BarsDepth = 10, EffectsDepth = 19;
    /// <summary>
    /// These are the widths on a screen with no extra width. The fit handler in BuildTopBar adds to
    /// them.
    /// </summary>
    private const float GoldWidth = 250, GemsWidth = 190;

    private Anchor m_Room_Top = null!;
    private Anchor m_Anchor_Bottom = null!;

    /// <summary>Scrolls the pages and centres one of them.</summary>
    public ScrollView m_Coc { get; private set; } = null!;

    public RoomPage m_Page_Shop { get; private set; } = null!;

    public RoomPage m_Room_Room { get; private set; } = null!;

    public Room_Shop m_Room_Shop { get; private set; } = null!;

    public Room_Event m_Room_Event { get; private set; } = null!;

    public Room_LevelList m_Room_LevelList { get; private set; } = null!;

    public Room_Bottom m_Room_Bottom { get; private set; } = null!;

    public Counter m_GoldCounter { get; private set; } = null!;

    public Counter m_DiaCounter { get; private set; } = null!;

    /// <summary>
    /// This and m_Dia read through their counters, so they throw until Awake has built the top bar.
    /// </summary>
    public Node m_Gold => m_GoldCounter.Node;

    public Node m_Dia => m_DiaCounter.Node;

    public Button m_Btn_VIP { get; private set; } = null!;

    public Button m_Btn_Setting { get; private set; } = null!;

    public KX_Text m_Pass_Limit_Label { get; private set; } = null!;

    /// <summary>Keeps the bars clear of a notch. The pages follow them when they are fitted.</summary>
    public void SafeArea_UI_Pos()
    {
        // Y grows upwards, so the top inset is negated to push the bar down, while the bottom
        // inset lifts the tab bar.
        m_Room_Top.PixelOffset = new(0, -SafeArea.SafeArea_Top_Pixel);
        m_Anchor_Bottom.PixelOffset = new(0, SafeArea.SafeArea_Bottom_Pixel);
    }

    protected override void Awake()
    {
        m_Coc = Node.AddChild(new ScrollView(Axis.Horizontal, GameDefine.GameSize_Width, GameDefine.GameSize_Height) { Paging = true });
        // The order of these calls is the order on screen, since FitPages places each child by its
        // index: shop, events, home, level list. The array given to Room_Bottom repeats that
        // order, so change both together.
        m_Page_Shop = AddPage("bg_page");
        var events = AddPage("bg_page");
        m_Room_Room = AddPage("bg_lobby");
        var levels = AddPage("bg_page");

        m_Room_Shop = m_Page_Shop.Node.Add(new Room_Shop(m_Page_Shop));
        m_Room_Event = events.Node.Add(new Room_Event(events));
        BuildHome(m_Room_Room);
        m_Room_LevelList = levels.Node.Add(new Room_LevelList(levels));

        var bars = Node.AddChild(new UIPanel { Depth = BarsDepth }).Node;
        m_Room_Top = bars.AddChild(new Anchor(AnchorSide.Top));
        BuildTopBar(m_Room_Top.Node.AddChild("Bar", 0, -54));
        m_Anchor_Bottom = bars.AddChild(new Anchor(AnchorSide.Bottom));
        m_Room_Bottom = m_Anchor_Bottom.Node.Add(new Room_Bottom(m_Coc, [m_Page_Shop, events, m_Room_Room, levels], Btn_GameService));
        BuildEffects(Node.AddChild(new UIPanel { Depth = EffectsDepth }).Node);

        Node.OnFit(SafeArea_UI_Pos);
        Node.OnFit(FitPages);
        // Without atOnce the lobby would slide to its home page, as ShowPage does.
        m_Coc.CentreOn(m_Room_Room.Node, atOnce: true);
    }

    private RoomPage AddPage(string background) => m_Coc.Content.AddChild(new RoomPage(m_Coc, background));

    private void FitPages()
    {
        // Each page stands one screen width after the last: at a width of 720 they are at 0, 720,
        // 1440 and 2160. Any other child added to the content would take up a slot as well.
        var pages = m_Coc.Content.Children;
        for (int i = 0; i < pages.Count; i++)
            pages[i].X = i * AutoResolution.GameWidth;
        m_Coc.View = Rect.Centred(AutoResolution.GameWidth, AutoResolution.GameHeight);
    }

    private void BuildTopBar(Node bar)
    {
        m_Btn_VIP = bar.AddPictureButton("round_berry", Btn_VIP, 0, -2, 96);
        m_Btn_VIP.Node.AddPicture("icon_crown", 0, 10, 68);
        m_Btn_VIP.Node.AddText(TextId.LobbyVip, TextStyles.Golden.Sized(27), 0, -29, 84);
        m_GoldCounter = bar.AddCounter("icon_gold").WithPlus(Btn_Shop);
        m_DiaCounter = bar.AddCounter("icon_gem").WithPlus(Btn_Ruby);
        m_Btn_Setting = bar.AddRoundButton(Hue.Blue, "glyph_gear", Btn_Setting, size: 84);
        bar.OnFit(() =>
        {
            // The bar's origin is its centre, so the two buttons are measured from half the width.
            // With 100 of extra width, wider is 20: the gold counter becomes 270 wide at -116, and
            // the gem counter 210 wide at 162.
            float edge = AutoResolution.GameWidth / 2f, wider = AutoResolution.ExtraWidth / 5f;
            (m_Btn_VIP.Node.X, m_Btn_Setting.Node.X) = (56 - edge, edge - 52);
            (m_GoldCounter.Width, m_DiaCounter.Width) = (GoldWidth + wider, GemsWidth + wider);
            (m_Gold.X, m_Dia.X) = (-104 - wider * .6f, 150 + wider * .6f);
        });
    }

    private void BuildEffects(Node panel)
    {
        m_DiaShower = panel.AddChild(new DiaShower(m_DiaCounter), 90, -220);
        // The pass widget and its star must exist by now, so whatever creates them has to run
        // before BuildEffects.
        m_StarShower = panel.AddChild(new StarShower(m_Pass_Widget.m_Pass_Star_Spr.Node), 90, -220);
        m_Pass_Limit_Label = panel.AddText("", TextStyles.Light);
        m_Pass_Limit_Label.Node.Active = false;
    }
}
