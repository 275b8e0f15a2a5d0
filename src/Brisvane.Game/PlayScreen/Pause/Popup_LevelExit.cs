/*
 * Asks before a running level is given up. The opener names the way out through SetExitType, and
 * the exit button hands it to LeaveLevel, which judges the attempt, waits for any advert and then
 * leaves.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Warns that leaving the level ends the win streak. Closing it stays in the level.</summary>
public sealed class Popup_LevelExit : LeavingPopup
{
    private WinStreakGauge m_WinStreak = null!;
    private KitButton m_Btn_Exit = null!;
    private LevelExitType m_ExitType;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_WinStreak.Show(Play_Mgr.Playing_WinStreak);
    }

    /// <summary>
    /// Init does not set the way out, so it must be given for each opening; the button's caption
    /// changes with it.
    /// </summary>
    public void SetExitType(LevelExitType type)
    {
        m_ExitType = type;
        m_Btn_Exit.Caption.SetTableText(type == LevelExitType.Replay ? TextId.ExitReplay : TextId.ExitRoom);
    }

    /// <summary>
    /// Once LeaveLevel is under way or an advert is up, closing is ignored, so the player cannot
    /// stay and leave at once.
    /// </summary>
    public override void Popup_Close()
    {
        if (!IsBusy)
            base.Popup_Close();
    }

    public void Btn_LevelExit() => LeaveLevel(m_ExitType);

    protected override void Build(Node root)
    {
        m_Frame = AddFrame(TextId.ExitTitle, height: 600, y: -80).WithFox(Fox.Sad);
        var sheet = m_Frame.Node;
        sheet.AddText(TextId.ExitWarning, TextStyles.Body.Sized(34), 0, 118, 510, 120);
        m_WinStreak = sheet.AddChild(new WinStreakGauge(), 0, -20);
        m_Btn_Exit = sheet.AddButton(Hue.Berry, TextId.ExitRoom, Btn_LevelExit, -136, -174, 256);
        sheet.AddButton(Hue.Green, TextId.ExitStay, Popup_Close, 136, -174, 256);
    }
}
