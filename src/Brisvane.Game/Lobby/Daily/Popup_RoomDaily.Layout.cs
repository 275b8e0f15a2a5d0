/*
 * Builds the calendar popup: a frame, seven cards and a bottom line. That line holds either the
 * two claim buttons or the countdown, placed at the same height because Init_Daily shows one or
 * the other.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomDaily
{
    private const int Columns = 3;

    /// <summary>
    /// Indexed by day, so it needs an entry for each of the Days.
    /// </summary>
    private static readonly Wrapping[] Wrappings =
        [Wrapping.Red, Wrapping.Blue, Wrapping.Green, Wrapping.Purple, Wrapping.Red, Wrapping.Blue, Wrapping.Gold];

    private Node m_Btn_Get = null!, m_Btn_Get_Ads = null!, m_Info_Text = null!;

    public List<DailyCard> List_Day { get; } = [];

    protected override void Build(Node root)
    {
        AddFrame(TextId.LobbyDaily, height: 980, y: -110).WithFox(Fox.Wave);
        for (int day = 0; day < Days; day++)
        {
            bool last = day == Days - 1;
            var card = new DailyCard(day, Wrappings[day], grand: last);
            // Whole-number division picks the row: days 0 to 2 at y 150, 3 to 5 at -68, and the
            // wide last card alone at -286.
            List_Day.Add(root.AddChild(card, last ? 0 : Kit.Spread(day % Columns, Columns, 182), 150 - day / Columns * 218));
        }

        m_Btn_Get = root.AddButton(Hue.Green, TextId.RewardBoxGet, Btn_Attendance, -138, -470, width: 260).Node;
        m_Btn_Get_Ads = root.AddAdvertButton(TextId.DailyGetDouble, Btn_Attendance_Ads, 134, -470, width: 270).Node;

        m_Info_Text = root.AddChild("Info", 0, -470);
        m_Info_Text.AddText(TextId.DailyComeBack, TextStyles.Body, 0, 38, 520);
        m_Info_Text.Add(new DayCountdown(m_Info_Text.AddClockPill(14, -22, 230, 56), Init_Daily));
    }
}
