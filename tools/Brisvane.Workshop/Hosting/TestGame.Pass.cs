using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    public Popup_RoomPass Pass => UIPopup.Instance.GetPopup<Popup_RoomPass>(PopupType.RoomPass);

    /// <summary>Goes to the lobby on the first day of a season, with nothing open.</summary>
    public TestGame ToSeason(int step = 0, int stars = 0, bool premium = false)
    {
        ToQuietLobby(GameDefine.OpenLevel_Pass + 1, save =>
        {
            save.SetPassCurrentStep(step);
            save.SetPassPremiumTicket(premium);
        });

        // Only now, or the lobby would be busy flying them in.
        Save.Data.SetPassStar(stars);
        return this;
    }
}
