using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

// The wheel and the day mission.
public sealed partial class TestGame
{
    public Popup_RoomMagicWheel MagicWheel => UIPopup.Instance.GetPopup<Popup_RoomMagicWheel>(PopupType.RoomMagicWheel);

    /// <summary>Waits for the turning wheel, presses Get, and waits until the wheel is ready again.</summary>
    public TestGame TakeWheelPrize() => Until(() => FindButton("Btn_Reset") != null).Tap("Btn_Reset")
        .Until(() => MagicWheel.m_WheelState == Popup_RoomMagicWheel.WheelState.Stanby);

    /// <summary>Opens a day mission that began some days ago and is so much short of its target.</summary>
    public TestGame ToDayMission(int missing, int daysAgo = 0) => ToQuietLobby(GameDefine.OpenLevel_DayMission, save =>
    {
        save.SetDayMissionDay(Engine.Clock.Today.AddDays(-daysAgo).Ticks);
        save.SetDayMissionCount(UIRoom.DayMission_Target - missing);
    }).Open(PopupType.RoomDayMission);
}
