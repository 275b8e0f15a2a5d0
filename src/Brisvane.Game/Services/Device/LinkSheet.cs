namespace Brisvane.Game.Services;

/// <summary>A sentence with two links in it, a button for each link, and one to agree.</summary>
internal static class LinkSheet
{
    /// <param name="pieces">The sentence in five pieces, of which the second and the fourth are the links.</param>
    public static PopupFrame Build(Node root, string title, string[] pieces, Action firstLink, Action secondLink,
        string agree, Action agreed)
    {
        var frame = root.AddFrame(PopupFrame.UsualWidth, 720, y: -60).WithTitle(KX_Text.NoText).WithFox();
        frame.Title.SetGameText(title);
        string sentence = string.Concat(pieces.Select((piece, i) => i % 2 == 1 ? $"[0872D2]{piece}[-]" : piece));
        root.AddText(sentence, TextStyles.Body.Sized(32), 0, 94, 520, 180);
        root.AddButton(Hue.Blue, KX_Text.NoText, firstLink, 0, -50, 420, 78).Caption.SetGameText(pieces[1]);
        root.AddButton(Hue.Blue, KX_Text.NoText, secondLink, 0, -138, 420, 78).Caption.SetGameText(pieces[3]);
        root.AddDivider(-206);
        root.AddButton(Hue.Green, KX_Text.NoText, agreed, 0, -292, 360, 120).Caption.SetGameText(agree);
        return frame;
    }
}
