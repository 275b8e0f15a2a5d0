namespace Brisvane.Game.Services;

/// <summary>The few things that a service has to tell the player.</summary>
internal static class Notices
{
    public static void Show(int textId, string argument = "") =>
        UIPopup.Instance.PopupShow<Popup_GameNotice>(PopupType.GameNotice).SetText(textId, argument);
}
