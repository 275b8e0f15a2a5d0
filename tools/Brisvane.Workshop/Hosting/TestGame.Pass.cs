using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    public Popup_RoomPass Pass => UIPopup.Instance.GetPopup<Popup_RoomPass>(PopupType.RoomPass);

    /// <summary>Goes to the lobby on the first day of a season, with nothing open.</summary>
    public TestGame ToSeason(int step = 0, int stars = 0, bool premium = false) => ToLobby(save =>
    {
        save.SetCurrentLevel(GameDefine.OpenLevel_Pass + 1);
        save.SetPassStartTime(Clock.GetLocalNow().Date.Ticks);
        save.SetPassOpen(false);
        save.SetPassCurrentStep(step);
        save.SetPassStar(stars);
        save.SetPassPremiumTicket(premium);
    }).ClosePopups();
}
