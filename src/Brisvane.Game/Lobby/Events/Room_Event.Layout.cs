/*
 * Builds the event page and holds the nodes that the Init methods of Room_Event switch on and off.
 * Awake puts the wide pass card on top and the tiles below it in two columns, and each card's
 * click goes through Press. Tile places come from a running counter, so the order of the AddTile
 * calls is the order on the page. The cards hang under one node, which is scaled as a whole when
 * the view is fitted.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Room_Event
{
    private const float Gap = 8;

    /// <summary>
    /// The banner spans both columns and the gap between them: 2 * 330 + 8 = 668.
    /// </summary>
    private static readonly Vector2 Tile = new(330, 238), Banner = new(2 * Tile.X + Gap, 170);

    private Node m_Daily_Time_Obj = null!;
    private Node m_Daily_Get_Obj = null!;
    private Node m_Pass_Time_Obj = null!;
    private Node m_Pass_Line = null!;
    private LevelLimitHint m_LevelLimit = null!;

    public EventCard m_Pass { get; private set; } = null!;

    public EventCard m_Jigsaw { get; private set; } = null!;

    public EventCard m_FreeGold { get; private set; } = null!;

    public EventCard m_Daily { get; private set; } = null!;

    public EventCard m_MagicWheel { get; private set; } = null!;

    public EventCard m_DayMission { get; private set; } = null!;

    public EventCard m_Quest { get; private set; } = null!;

    public KX_Text m_Daily_Time_Label { get; private set; } = null!;

    public KX_Text m_Pass_Time_Label { get; private set; } = null!;

    protected override void Awake()
    {
        page.AddHeader(TextId.TabEvents, Hue.Berry);
        var list = page.AddList(padding: 22);
        var cards = list.Content.AddChild("Cards");
        BuildPass(cards);

        int tiles = 0;
        m_Jigsaw = AddTile(Hue.Teal, "icon_jigsaw", TextId.LobbyJigsaw, GameDefine.OpenLevel_Jigsaw, Btn_Jigsaw_Open);
        m_FreeGold = AddTile(Hue.Berry, "icon_sack", TextId.LobbyFreeGold, GameDefine.OpenLevel_FreeGold, Btn_FreeGold_Open);
        m_Daily = AddTile(Hue.Blue, "icon_gift", TextId.LobbyDaily, GameDefine.OpenLevel_Daily, Btn_Daily_Open);
        m_MagicWheel = AddTile(Hue.Purple, "icon_wheel", TextId.LobbyWheel, GameDefine.OpenLevel_MagicWheel, Btn_MagicWheel_Open);
        m_DayMission = AddTile(Hue.Orange, "icon_calendar", TextId.DayMissionTitles, GameDefine.OpenLevel_DayMission, Btn_DayMission_Open);
        m_Quest = AddTile(Hue.Teal, "icon_scroll", TextId.LobbyQuest, GameDefine.OpenLevel_Quest, Btn_Quest_Open);

        m_Jigsaw.Status.AddText(TextId.EventJigsawLine, TextStyles.Light.Sized(24), width: 270);
        // Clock and collect sign share the foot of the card; Daily_Init shows one of them at a
        // time.
        m_Daily_Time_Label = AddClock(m_Daily.Status, 0, out m_Daily_Time_Obj);
        m_Daily_Get_Obj = m_Daily.Status.AddChild("Collect").Pulse(.05f, .9f);
        m_Daily_Get_Obj.AddPill(0, 0, 190, 42, berry: true).SetTableText(TextId.LobbyCollect);
        m_LevelLimit = list.Content.AddChild(new LevelLimitHint(rise: 80));

        // A larger view shows the cards larger, as far as they still fit.
        float height = Banner.Y + tiles / 2 * (Tile.Y + Gap);
        list.Node.OnFit(() =>
        {
            // The smaller of the width and height ratios wins, so neither side overflows.
            // Unscaled, the cards are 668 wide and 170 + 3 * 246 = 908 high.
            float fitting = Math.Min((list.View.Size.X - 24) / Banner.X, (list.ViewLength - 2 * list.Padding) / height);
            // Never goes below 1: in a small view the cards keep their size and the content is
            // longer than the view.
            cards.SetScale(Math.Max(fitting, 1));
            // The content runs down from y = 0, hence the minus. It uses the scale just set, so it
            // must come after it.
            list.ContentBounds = new Rect(new(0, -height * cards.Scale.Y), Vector2.Zero);
            list.Refresh();
        });

        EventCard AddTile(Hue hue, string picture, int title, int openLevel, Action open)
        {
            // Column and row come from the count before it is raised. The third tile has tiles =
            // 2, so column 0 of row 1, and y = -170 - 8 - 119 - 246 = -543.
            var card = cards.AddChild(new EventCard(hue, picture, title, openLevel, Tile),
                Kit.Spread(tiles % 2, 2, Tile.X + Gap), -Banner.Y - Gap - Tile.Y / 2 - tiles / 2 * (Tile.Y + Gap));
            card.Clicked += () => Press(card, open);
            tiles++;
            return card;
        }
    }

    /// <summary>
    /// Returns the label and hands out the node around it, so a caller can hide the clock along
    /// with whatever else is added to that node.
    /// </summary>
    private static KX_Text AddClock(Node parent, float x, out Node clock)
    {
        clock = parent.AddChild("Clock", x);
        return clock.AddClockPill(10, 0, 180, 40);
    }

    private void BuildPass(Node cards)
    {
        m_Pass = cards.AddChild(new EventCard(Hue.Purple, "icon_ticket", TextId.LobbyPass, GameDefine.OpenLevel_Pass, Banner));
        m_Pass.Node.Y = -Banner.Y / 2;
        m_Pass.Clicked += () => Press(m_Pass, Btn_Pass_Open);
        // This line and the clock hang on the card's own node and not on Status, because Status is
        // hidden while the card is closed, which is just when the clock is needed.
        m_Pass_Line = m_Pass.Node.AddText(TextId.EventPassLine, TextStyles.Light.Sized(26), EventCard.BannerTextX, -26, 400).Node;
        m_Pass_Time_Label = AddClock(m_Pass.Node.AddChild("Break", 0, -26), EventCard.BannerTextX + 100, out m_Pass_Time_Obj);
        m_Pass_Time_Obj.AddText(TextId.EventNextSeason, TextStyles.Light.Sized(26), -116, 0, 190).AlignRight();
    }
}
