/*
 * Offers a yes or no on showing the consent notice again. Answer stores the choice in the flag
 * that the notice itself clears and then closes; Close reads that flag, so it has to be written
 * first for the notice to open.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Asks whether the player wants to see the consent notice again.</summary>
public sealed class Popup_GameGDPR_WC : Popup
{
    public void Btn_Yes() => Answer(true);

    public void Btn_No() => Answer(false);

    protected override void Close()
    {
        if (Save.Data.GetIsShowGDPR())
            UI_Popup.PopupShow(PopupType.GameGDPR);
    }

    protected override void Build(Node root)
    {
        AddFrame(TextId.ConsentTitle, height: 640);
        root.AddPicture("icon_shield", 0, 135, 130);
        root.AddText(TextId.ConsentReview, TextStyles.Body, 0, -25, 520, 160);
        root.AddButton(Hue.Orange, TextId.No, Btn_No, -135, -195, 250);
        root.AddButton(Hue.Green, TextId.Yes, Btn_Yes, 135, -195, 250);
    }

    private void Answer(bool askAgain)
    {
        Save.Data.SetIsShowGDPR(askAgain);
        Popup_Close();
    }
}
