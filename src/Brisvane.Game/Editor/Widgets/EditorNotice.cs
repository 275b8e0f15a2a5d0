/*
 * Reports to the designer in two ways. Tell replaces the bottom line, which then stays until the
 * next call; Warn does that too, and fills and raises a sheet with a title, advice and details.
 * Awake builds both and leaves the sheet hidden. The button or the back key hides it again, after
 * which Trouble gives null although the old text is still in place.
 */
namespace Brisvane.Game.Editor;

/// <summary>Tells the designer what has happened: news on the bottom line, and trouble on a sheet that must be dismissed.</summary>
public sealed class EditorNotice : Singleton<EditorNotice>
{
    private KX_Text news = null!;
    private Node sheet = null!;
    private PopupFrame frame = null!;
    private KX_Text advice = null!;
    private KX_Text reason = null!;

    /// <summary>The reason on the sheet, while that is up.</summary>
    public string? Trouble => sheet.Active ? reason.Text : null;

    public void Tell(int textId, string? argument = null)
    {
        news.SetTableText(textId, argument);
        // Ends the animation of earlier news, so that two quick calls do not both drive the node.
        news.Node.KillTweens();
        news.Node.PopIn();
    }

    public void Warn(int title, int adviceId, string details)
    {
        frame.Title.SetTableText(title);
        advice.SetTableText(adviceId);
        reason.SetGameText(details);
        // Leaves the title on the bottom line after the sheet is dismissed.
        Tell(title);
        sheet.Active = true;
    }

    protected override void Awake()
    {
        news = Node.AddText("", TextStyles.Light.Sized(21), 0, EditorLayout.NewsY, EditorLayout.Width - 20);

        sheet = Node.AddChild(new UIPanel { Depth = EditorLayout.NoticeDepth }).Node;
        sheet.AddBlocker().Node.Add(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Dim });
        frame = sheet.AddFrame(PopupFrame.UsualWidth, 620).WithTitle(KX_Text.NoText);
        advice = frame.Node.AddText("", TextStyles.Body.Sized(28), 0, 156, 530, 84);
        reason = frame.Node.AddWell(0, -14, 540, 230).AddText("", EditorKit.Caption, 0, 0, 500, 204);
        frame.Node.AddButton(Hue.Green, TextId.Ok, Dismiss, 0, -204, 260, 100);
        sheet.Active = false;
    }

    protected override void Update()
    {
        if (Stage.Current.Keyboard.BackPressed)
            Dismiss();
    }

    private void Dismiss() => sheet.Active = false;
}
