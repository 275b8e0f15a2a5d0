/*
 * Puts a question whose title, text and callbacks come from SetInfo. Both buttons go through
 * Answer, which closes the popup and then runs the callback of that button, if there is one.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A question. Unlike other popups it acts at once, without waiting for its exit.</summary>
public sealed class Popup_GameYesNo : Popup
{
    private KX_Text m_Title = null!;
    private KX_Text m_Text = null!;
    private Action? OnClickYes;
    private Action? OnClickNo;

    /// <summary>
    /// Replaces both callbacks together, so leaving out the last one also clears a handler kept
    /// from an earlier question.
    /// </summary>
    public void SetInfo(int title, int text, string? argument, Action? yes, Action? no = null)
    {
        m_Title.SetTableText(title);
        m_Text.SetTableText(text, argument);
        (OnClickYes, OnClickNo) = (yes, no);
    }

    public void Btn_Yes() => Answer(OnClickYes);

    public void Btn_No() => Answer(OnClickNo);

    protected override void Build(Node root)
    {
        m_Title = AddFrame(KX_Text.NoText, height: 580).Title;
        m_Text = root.AddText("", TextStyles.Body.Sized(32), 0, 44, 520, 250);
        root.AddButton(Hue.Orange, TextId.No, Btn_No, -135, -165, 250);
        root.AddButton(Hue.Green, TextId.Yes, Btn_Yes, 135, -165, 250);
    }

    private void Answer(Action? action)
    {
        // Comes first, so that an action which opens another popup does so after this one was told
        // to close.
        Popup_Close();
        action?.Invoke();
    }
}
