/*
 * Asks before the game is quit: staying just closes the popup, confirming leaves the game.
 */
namespace Brisvane.Game.Lobby;

public sealed class Popup_GameQuit : Popup
{
    public void Btn_GameQuit()
    {
        Click();
        // Has to come before the quit call, since nothing after that can be counted on to run.
        NotificationManager.Instance.SendNotification();
        NativeBrigeManager.Application_Quit();
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.QuitTitle, height: 500).WithFox(mood: Fox.Sad);
        root.AddText(TextId.QuitQuestion, TextStyles.Body.Sized(34), 0, 44, 510, 170);
        root.AddButton(Hue.Orange, TextId.QuitConfirm, Btn_GameQuit, -135, -125, 250);
        root.AddButton(Hue.Green, TextId.QuitStay, Popup_Close, 135, -125, 250);
    }
}
