/*
 * Shows a message with an OK button. Show opens the popup and only then sets the text, because the
 * label is made in Build and starts empty.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A short message.</summary>
public sealed class Popup_GameNotice : Popup
{
    public KX_Text m_Label { get; private set; } = null!;

    /// <summary>Opens the notice with a text of the table.</summary>
    public static Popup_GameNotice Show(int textId, string? argument = null, PopupOutType outtype = PopupOutType.Out_Center)
    {
        var notice = UI_Popup.PopupShow<Popup_GameNotice>(PopupType.GameNotice, PopupInType.In_Center, outtype);
        notice.SetText(textId, argument);
        return notice;
    }

    /// <summary>
    /// Takes a row number of the text table and an optional argument for it, while the string
    /// overload shows a text that is already made up.
    /// </summary>
    public void SetText(int textId, string? argument = null) => m_Label.SetTableText(textId, argument);

    public void SetText(string text) => m_Label.SetGameText(text);

    protected override void Build(Node root)
    {
        AddFrame(TextId.NoticeTitle, height: 520);
        m_Label = root.AddText("", TextStyles.Body.Sized(34), 0, 42, 510, 190);
        root.AddButton(Hue.Green, TextId.Ok, Popup_Close, y: -135, width: 300);
    }
}
