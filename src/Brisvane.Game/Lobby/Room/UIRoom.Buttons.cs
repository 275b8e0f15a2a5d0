/*
 * Holds what the lobby's buttons do. The popups all go through Open, some by way of ClickAndOpen,
 * which adds the click sound. The shop is a page to turn to, the pass depends on the player's
 * level, and the games service asks for a login first. ShowLevelLimit explains a locked feature
 * with a single label that its callers share.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    /// <summary>
    /// True while the level hint is floating. The end of its tween clears it.
    /// </summary>
    private bool isLimitShow;

    public void Btn_Daily() => ClickAndOpen(PopupType.RoomDaily);

    public void Btn_FreeGold() => ClickAndOpen(PopupType.RoomFreeGold);

    public void Btn_MagicWheel() => ClickAndOpen(PopupType.RoomMagicWheel);

    public void Btn_DayMission() => ClickAndOpen(PopupType.RoomDayMission);

    public void Btn_VIP() => ClickAndOpen(PopupType.RoomVIP);

    public void Btn_Setting() => ClickAndOpen(PopupType.RoomSetting, PopupOutType.Out_Bottom);

    public void Btn_Beginner() => ClickAndOpen(PopupType.PackageBeginner, PopupOutType.Out_Bottom);

    public void Btn_RAP() => ClickAndOpen(PopupType.PackageSpecial, PopupOutType.Out_Bottom);

    public void Btn_QuestStart() => Open(PopupType.RoomQuest);

    public void Btn_Inven() => Open(PopupType.RoomInventory);

    public void Btn_JigsawPuzzle() => Open(PopupType.RoomJigsawPuzzle);

    public void Btn_DiaBox() => Open(PopupType.RoomGamble);

    public void Btn_Ruby() => Open(PopupType.RoomRubyGuide);

    public void Btn_Shop()
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        ShowPage(m_Page_Shop);
    }

    /// <summary>
    /// The pass opens from its level on, that level included. Below it, the hint rises from the
    /// pressed node, and without a node nothing happens.
    /// </summary>
    public void Btn_Pass(Node? pressed = null)
    {
        if (CurrentLevel >= GameDefine.OpenLevel_Pass)
            Open(PopupType.RoomPass, PopupOutType.None, PopupInType.None);
        else if (pressed != null)
            ShowLevelLimit(pressed.Position, GameDefine.OpenLevel_Pass);
    }

    /// <summary>
    /// Without a login, the popup is handed to LoginSocial as a callback instead of being opened
    /// here.
    /// </summary>
    public void Btn_GameService()
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        if (SocialManager.Instance.IsLoginSocial())
            ShowPopupSocial();
        else
            SocialManager.Instance.LoginSocial(ShowPopupSocial);
    }

    public void ShowPopupSocial() => Open(PopupType.RoomGameService);

    /// <summary>Floats "Open Level n" up from a world position.</summary>
    public void ShowLevelLimit(Vector3 position, int level)
    {
        // There is one label for all hints, so a press during the 1.5 seconds of its flight is
        // dropped rather than moving it midway.
        if (isLimitShow)
            return;

        var hint = m_Pass_Limit_Label.Node;
        m_Pass_Limit_Label.SetGameText("Open Level " + level.ToText());
        (isLimitShow, hint.Active, hint.Alpha, hint.Position) = (true, true, 1, position);
        // The hint starts 30 below the given position and climbs 80, so it ends 50 above it.
        hint.Y -= 30;
        // The rise and the fade run together. Their end hides the label and lets the next hint
        // through.
        Tween.Sequence(hint)
            .Append(hint.MoveYTo(hint.Y + 80, 1.5f).SetEase(Ease.Linear))
            .Join(hint.FadeTo(0, 1.5f).SetEase(Ease.InCubic))
            .OnComplete(() => isLimitShow = hint.Active = false);
    }

    internal static void ClickAndOpen(PopupType type, PopupOutType outtype = PopupOutType.Out_Center)
    {
        Sound.EFS_Play(EFS_UI.Btn_Click);
        Open(type, outtype);
    }

    /// <summary>
    /// Plays no click sound itself; callers that want one go through ClickAndOpen.
    /// </summary>
    private static void Open(PopupType type, PopupOutType outtype = PopupOutType.Out_Center, PopupInType intype = PopupInType.In_Center) =>
        UI_Popup.PopupShow(type, intype, outtype);
}
