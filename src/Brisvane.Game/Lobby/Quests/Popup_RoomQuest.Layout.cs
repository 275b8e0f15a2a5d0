/*
 * Builds the quest popup: the trail on top, the quest's text, a well with the day's gauge, and the
 * start button. The texts begin empty and are filled later through the fields kept here.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomQuest
{
    private QuestTrail m_Trail = null!;
    private Gauge m_GaugeBar = null!;
    private KX_Text m_QuestInfo = null!, m_ChanceInfo = null!;
    private Node m_QuestStart = null!, m_NextFree_Obj = null!;

    protected override void Build(Node root)
    {
        AddFrame(TextId.LobbyQuest, height: 1040, y: -20);
        m_Trail = root.AddChild(new QuestTrail(), 0, 172);
        m_QuestInfo = root.AddText("", TextStyles.Body, 0, -116, 530, 124);

        var well = root.AddWell(0, -262, 530, 130);
        well.AddPicture("icon_scroll", -200, 0, 92);
        m_ChanceInfo = well.AddText("", TextStyles.Body, 48, 28, 380);
        m_GaugeBar = well.AddGauge(48, -22, width: 380, Hue.Orange, notches: UIRoom.QuestsPerDay);

        m_QuestStart = root.AddChild("Start", 0, -416).Pulse();
        m_QuestStart.AddButton(Hue.Green, TextId.QuestStart, Quest_Start, width: 380);

        var m_NextFree_Time = root.AddClockPill(0, -412, 450, 54);
        // Keeps the pill around the label, so that switching this node takes the background and
        // the countdown with it. DayCountdown is handed Init_Quest as its callback.
        m_NextFree_Obj = m_NextFree_Time.Node.Parent!;
        m_NextFree_Obj.Add(new DayCountdown(m_NextFree_Time, Init_Quest, TextId.QuestsNextIn));
    }
}
