/*
 * Lays out the fail popup's sheet and keeps the nodes that change with each showing. Build must
 * have run before Init fills the mission row and picks one of the two replay buttons, which share
 * a place. ShowStreakRow then closes the gap when the streak row is hidden.
 */
namespace Brisvane.Game.PlayScreen;

public partial class Popup_LevelFail
{
    private const float StreakRow = 104;
    private const float ButtonY = -256;

    private MissionRow m_Missions = null!;
    private Node m_WinStreak_Root = null!;
    private KitButton m_Btn_Replay = null!;
    private KitButton m_Btn_Replay_Ads = null!;

    protected override void Build(Node root)
    {
        var sheet = AddEndFrame(TextId.LevelFailed, height: 760, Fox.Sad);
        sheet.AddPicture("icon_broken_heart", -166, 190, 160).Node.Sway(3, 3);
        sheet.AddText(TextId.FailedLine, TextStyles.Body.Sized(34), 100, 190, 320, 130);
        sheet.AddDivider(88, TextId.StillMissing);
        m_Missions = sheet.AddWell(0, 8, 520, 116).AddChild(new MissionRow(88));

        m_WinStreak_Root = sheet.AddWell(0, -114, 520, 92, dark: true);
        m_WinStreak_Root.AddPicture(WinStreakArt.Box(0), -204, 0, 76).Node.AddPicture("glyph_off", size: 84);
        m_WinStreak_Root.AddText(TextId.WinStreakLost, TextStyles.BodyOnDark.Sized(26), 42, 0, 400, 76);

        m_Btn_Replay = sheet.AddButton(Hue.Green, TextId.PlayAgain, Btn_LevelReplay, width: 390, height: 120);
        m_Btn_Replay_Ads = sheet.AddAdvertButton(TextId.PlayAgain, Btn_QuestReplay, width: 420, height: 120);
    }

    private void ShowStreakRow(bool shown)
    {
        // Without the row, both buttons rise by its 104 units, from -256 to -152, and Shorten gets
        // the same 104. The buttons' height is set from ButtonY, so repeated calls don't add up.
        float spare = shown ? 0 : StreakRow;
        m_WinStreak_Root.Active = shown;
        m_Btn_Replay.Node.Y = m_Btn_Replay_Ads.Node.Y = ButtonY + spare;
        Shorten(spare);
    }
}
