/*
 * Draws the grand prize below the last row and hands it out once. Popup_RoomPass passes itself in
 * through SetLastRewardInfo, which must happen before the button is used, and calls SetOpen
 * whenever the standing changes. Prizes is also read by the offer and by the chest show, so a
 * change to it reaches both.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The end of the list: one of every booster and item, for a premium holder who has climbed every step.</summary>
public sealed class Popup_RoomPass_LastReward : Component
{
    public const float Height = 500;

    private Popup_RoomPass Popup_Pass = null!;
    private Node m_Rule = null!;

    public static IReadOnlyList<TableItemType> Prizes { get; } =
        [.. Enum.GetValues<TableItemType>().Where(kind => kind.IsBooster() || kind.IsCashItem())];

    public PassClaim Claim { get; private set; } = null!;

    public void SetLastRewardInfo(Popup_RoomPass popup) => Popup_Pass = popup;

    public void SetOpen(bool open, bool ticket)
    {
        Claim.Show(open && ticket, Save.Data.GetPassTakeLastReward());
        // The rule text and the button share one place, so the text shows just while the button is
        // hidden.
        m_Rule.Active = !Claim.Button.Node.Active;
        SetPremiumLock(!ticket);
    }

    public void SetPremiumLock(bool on) => Claim.SetPremiumLock(on);

    public void SetPremiumLockOpen() => StartRoutine(Claim.Co_PremiumLockOpen());

    public void Btn_Get_LastReward()
    {
        var save = Save.Data;
        // Checked against the save and not against what is drawn, so a second press after the
        // reward is taken grants nothing.
        if (save.GetPassCurrentStep() < Popup_RoomPass.LastStep || !save.GetPassPremiumTicket() || save.GetPassTakeLastReward())
            return;
        Sound.EFS_Play(EFS_UI.SeasonPass_Get2);
        foreach (var kind in Prizes)
            Rewards.Grant(kind, 1);
        save.SetPassTakeLastReward(true);
        Claim.HideButton();
        m_Rule.Active = true;
        // The prizes are granted and marked as taken before the show starts, so cutting it short
        // loses only the picture.
        Popup_Pass.m_ItemGet.Get_LastReward(Popup_Pass, Claim.ShowCheck);
        SecurityPlayerPrefs.Save();
    }

    protected override void Awake()
    {
        Node.AddPlate("pass_rail", 0, Height / 2 - 20, 28, 40);
        Node.AddFrame(660, Height - 80, y: -8).WithTitle(TextId.PassGrandPrize).Look = FrameLook.Dark;
        Node.AddRays(-176, -30, 330);
        Node.AddPicture("chest", -176, -36, 210).Node.Sway(2);
        // Four pictures to a row, rows 84 apart: index 5 lands in column 1 at Y 44 - 84 = -40.
        foreach (var (index, kind) in Prizes.Index())
            Node.AddPicture(RewardArt.Of(kind), 116 + Kit.Spread(index % 4, 4, 86), 44 - index / 4 * 84, 80);
        m_Rule = Node.AddText(TextId.PassGrandPrizeRule, TextStyles.BodyOnDark.Sized(24), 116, -132, 350, 70).Node;
        var button = Node.AddChild("Get", 116, -134).Pulse().AddButton(Hue.Green, TextId.PassGet, Btn_Get_LastReward, 0, 0, 260, 92);
        Claim = Node.Add(new PassClaim(button, new(-100, -100)));
    }
}
