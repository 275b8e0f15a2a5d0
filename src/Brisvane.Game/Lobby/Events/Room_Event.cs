/*
 * Keeps the event cards in step with the save and answers clicks on them. Init refreshes the whole
 * page, while a single method such as FreeGold_Init can be called alone when one feature has
 * changed, as the free gold popup does. A click arrives at Press, which opens the feature, tells
 * the level it needs, or does nothing. Awake must have built the cards before any of this is
 * called.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The event page: a card for every daily and seasonal feature, open or not.</summary>
public sealed partial class Room_Event(RoomPage page) : Component
{
    /// <summary>The time until the next daily reward is shown.</summary>
    public bool m_Daily_Time { get; private set; }

    /// <summary>The time until the next season is shown.</summary>
    public bool m_Pass_Time { get; private set; }

    public void Init()
    {
        HideLevelLimit();
        Jigsaw_Init();
        Daily_Init();
        MagicWheel_Init();
        DayMission_Init();
        FreeGold_Init();
        Pass_Init();
        Quest_Init();
    }

    public void Jigsaw_Init() => m_Jigsaw.Refresh();

    public void Daily_Init()
    {
        m_Daily.Refresh();
        // The clock shows while GetIsDaily is false, the collect sign while it is true.
        m_Daily_Time = m_Daily_Time_Obj.Active = !Save.Data.GetIsDaily();
        m_Daily_Get_Obj.Active = !m_Daily_Time;
    }

    public void MagicWheel_Init() => m_MagicWheel.Refresh(Save.Data.GetWheelDay(), UIRoom.SpinsPerDay);

    public void DayMission_Init()
    {
        int weekday = UIRoom.DayMission_Weekday;
        // The title row is the first of a run, so the weekday is added to it as an offset.
        m_DayMission.Title.SetTableText(TextId.DayMissionTitles + weekday);
        m_DayMission.Picture.Show(UIRoom.Instance.DayMission_GetIconName(weekday));
        m_DayMission.Refresh(Save.Data.GetDayMissionCount(), UIRoom.DayMission_Target);
    }

    public void FreeGold_Init() => m_FreeGold.Refresh(Save.Data.GetFreeGoldDay(), UIRoom.FreeGoldPerDay);

    public void Pass_Init()
    {
        // Set from UIRoom and not from the level alone, so the pass can be closed at a level that
        // has been reached; the card then turns dull but has no padlock.
        m_Pass.IsOpen = UIRoom.Instance.IsPassOpen;
        // The clock needs both a closed pass and a reached level. Below that level the ordinary
        // pass line stays.
        m_Pass_Time = m_Pass_Time_Obj.Active = !m_Pass.IsOpen && m_Pass.IsReached;
        m_Pass_Line.Active = !m_Pass_Time;
    }

    public void Quest_Init() => m_Quest.Refresh(Save.Data.GetQuestDay(), UIRoom.QuestsPerDay);

    public void Btn_Daily_Open() => UIRoom.ClickAndOpen(PopupType.RoomDaily);

    public void Btn_FreeGold_Open() => UIRoom.ClickAndOpen(PopupType.RoomFreeGold);

    public void Btn_MagicWheel_Open() => UIRoom.ClickAndOpen(PopupType.RoomMagicWheel);

    public void Btn_DayMission_Open() => UIRoom.ClickAndOpen(PopupType.RoomDayMission);

    public void Btn_Quest_Open() => UIRoom.ClickAndOpen(PopupType.RoomQuest);

    public void Btn_Jigsaw_Open() => UIRoom.ClickAndOpen(PopupType.RoomJigsawPuzzle);

    public void Btn_Pass_Open()
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        UIRoom.Instance.Btn_Pass();
    }

    /// <summary>Says, over a world position, at which level a feature opens.</summary>
    public void ShowLevelLimit(Vector3 position, int level) => m_LevelLimit.Show(position, level);

    public void HideLevelLimit() => m_LevelLimit.Hide();

    private void Press(EventCard card, Action open)
    {
        // A card that is closed although its level is reached, such as the pass between seasons,
        // does not react.
        if (card.IsOpen)
            open();
        else if (!card.IsReached)
            ShowLevelLimit(card.Node.Position, card.OpenLevel);
    }
}
