namespace Brisvane.Game.Lobby;

/// <summary>An empty page about languages. Nothing opens it: the language is chosen in the settings' list.</summary>
public sealed class Popup_RoomLanguage : Popup
{
    public override void Popup_Close() => Leave(click: false);

    protected override void Build(Node root)
    {
        AddFrame(TextId.SettingLanguage, height: 420);
        root.AddPicture("round_indigo", 0, -30, 200).Node.AddPicture("glyph_globe", 0, 6, 116);
    }
}
