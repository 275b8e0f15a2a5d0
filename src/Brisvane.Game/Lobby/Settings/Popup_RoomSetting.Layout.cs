/*
 * Build stacks five wells down the popup, four with a switch and the last with the language list,
 * and puts a divider and two buttons below. Each switch gets its handler here, and a pick from the
 * list leads to SelectLanguage. Init fills these controls with the saved values, so they must be
 * built before it runs.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomSetting
{
    public KX_UIPopupList m_PopupList { get; private set; } = null!;

    public KX_Slider m_Slider_BGM { get; private set; } = null!;

    public KX_Slider m_Slider_EFS { get; private set; } = null!;

    public KX_Slider m_Slider_Hint { get; private set; } = null!;

    public KX_Slider m_Slider_Noti { get; private set; } = null!;

    protected override void Build(Node root)
    {
        AddFrame(TextId.SettingsTitle, height: 930);
        m_Slider_BGM = AddSwitch(0, Hue.Berry, "glyph_music", TextId.SettingMusic, Slider_BGM);
        m_Slider_EFS = AddSwitch(1, Hue.Blue, "glyph_sound", TextId.SettingSounds, Slider_EFS);
        m_Slider_Hint = AddSwitch(2, Hue.Orange, "glyph_hint", TextId.SettingHints, Slider_Hint);
        m_Slider_Noti = AddSwitch(3, Hue.Teal, "glyph_bell", TextId.SettingReminders, Slider_Noti);

        m_PopupList = AddLine(4, Hue.Indigo, "glyph_globe").AddChild(new KX_UIPopupList(416), 46);
        m_PopupList.Picked += SelectLanguage;

        root.AddDivider(-268);
        root.AddButton(Hue.Blue, TextId.PrivacyLink, Btn_PrivacyPolicy, -138, -348, 266, 84);
        root.AddButton(Hue.Blue, TextId.SettingConsent, Btn_EU_GDPR, 138, -348, 266, 84);
    }

    private Node AddLine(int index, Hue hue, string glyph)
    {
        // Wells 104 high in steps of 116 leave gaps of 12. Index 0 is centred at 284 and index 4
        // at -180, so the last one ends at -232, just above the divider at -268.
        var line = Body.AddWell(0, 284 - index * 116, 540, 104);
        line.AddPicture(hue.Picture("round"), -216, -1, 84).Node.AddPicture(glyph, 0, 3, 48);
        return line;
    }

    private KX_Slider AddSwitch(int index, Hue hue, string glyph, int name, Action<bool> changed)
    {
        var line = AddLine(index, hue, glyph);
        line.AddText(name, TextStyles.Heading, -158, 0, 250).AlignLeft();
        return line.AddSwitch(changed, 180, 0);
    }
}
