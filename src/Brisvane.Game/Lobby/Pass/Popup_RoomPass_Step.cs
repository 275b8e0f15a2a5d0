/*
 * Shows one step with its two rewards and lets the player take them. SetStepInfo fills the row
 * once from the table and must come before the other calls, which need m_Step and Popup_Pass.
 * SetOpen draws the standing it is given, while the button handlers ask the save, so the picture
 * may lag behind during an animation without changing what can be taken. Both buttons end in Take,
 * and both lock motions in Co_Lock.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A row of the pass: the step's number between its free and its premium reward.</summary>
public sealed class Popup_RoomPass_Step : Component
{
    public const float Height = 184;
    public const float ColumnX = 196;

    private Popup_RoomPass Popup_Pass = null!;
    private Node m_Step_Bg_Dark = null!, m_Rail_Lit = null!;
    private Sprite m_Step_Center = null!;
    private KX_Text m_Step_Center_Label = null!;

    public int m_Step { get; private set; }

    public PassRewardCard m_Root_Free { get; private set; } = null!;

    public PassRewardCard m_Root_Premium { get; private set; } = null!;

    public PassGate m_Step_Lock_Root { get; private set; } = null!;

    public bool IsOpen => m_Rail_Lit.Active;

    private bool IsReached => Save.Data.GetPassCurrentStep() >= m_Step;

    public void SetStepInfo(Popup_RoomPass popup, TD_Pass row)
    {
        (Popup_Pass, m_Step) = (popup, row.step);
        m_Step_Center_Label.SetGameText(row.step);
        m_Root_Free.Show(row.free_item, row.free_cnt);
        m_Root_Premium.Show(row.premium_item, row.premium_cnt);
    }

    public void SetOpen(bool open, bool ticket)
    {
        var hue = open ? Hue.Orange : Hue.Indigo;
        m_Step_Center.Show(hue.Picture("round"));
        m_Step_Center_Label.Style = TextStyles.On(hue, 38);
        (m_Rail_Lit.Active, m_Step_Bg_Dark.Active) = (open, !open);
        m_Root_Free.SetReached(open);
        m_Root_Premium.SetReached(open);
        m_Root_Free.Claim.Show(open, Save.Data.GetPassStepTakeFree(m_Step) == 1);
        // The ticket here is the one the popup wants shown, which can still be false after the
        // purchase, until the locks have opened.
        m_Root_Premium.Claim.Show(open && ticket, Save.Data.GetPassStepTakePremium(m_Step) == 1);
        SetPremiumLock(!ticket);
    }

    public void SetPremiumLock(bool on) => m_Root_Premium.Claim.SetPremiumLock(on);

    /// <summary>
    /// The routine belongs to the premium card and not to the row, whose own routines SetStepLock
    /// stops.
    /// </summary>
    public void SetPremiumLockOpen() => m_Root_Premium.StartRoutine(m_Root_Premium.Claim.Co_PremiumLockOpen());

    public void SetStepLock(bool on)
    {
        // A lock motion still under way would keep moving the gate after Rest and then run its
        // callback, which changes the popup's state.
        StopRoutines();
        m_Step_Lock_Root.Rest(on);
    }

    public void SetLockOpen(Action then) => StartRoutine(Co_Lock(m_Step_Lock_Root.Co_Open(), shutAfter: false, then));

    public void SetLockClose(Action then) => StartRoutine(Co_Lock(m_Step_Lock_Root.Co_Close(), shutAfter: true, then));

    public void Btn_Get_Free()
    {
        if (IsReached && Save.Data.GetPassStepTakeFree(m_Step) == 0)
            Take(m_Root_Free, Save.Data.SetPassStepTakeFree);
    }

    public void Btn_Get_Premium()
    {
        // Needs the step, the ticket and an untaken reward, each read from the save at the moment
        // of the press.
        if (IsReached && Save.Data.GetPassPremiumTicket() && Save.Data.GetPassStepTakePremium(m_Step) == 0)
            Take(m_Root_Premium, Save.Data.SetPassStepTakePremium);
    }

    protected override void Awake()
    {
        m_Step_Bg_Dark = Node.AddChild(new Box { Height = Height, Colour = Theme.Night.Faded(.45f) }).FullWidth().Node;
        Node.AddPlate("pass_rail", 0, 0, 28, Height);
        m_Rail_Lit = Node.AddPlate("pass_rail_lit", 0, 0, 28, Height).Node;
        m_Root_Free = Node.AddChild(new PassRewardCard("card", Btn_Get_Free), -ColumnX, 2);
        m_Root_Premium = Node.AddChild(new PassRewardCard("card_gold", Btn_Get_Premium), ColumnX, 2);
        m_Step_Center = Node.AddPicture(null, size: 88);
        m_Step_Center_Label = Node.AddText("", TextStyles.Light, 0, 2, 60);
        // The gate hangs on the row's upper edge, between this step and the one before; the first
        // row's gate needs the list's headroom.
        m_Step_Lock_Root = Node.AddChild(new PassGate(), 0, Height / 2);
    }

    /// <summary>
    /// Grants the reward, marks it as taken, hides the button, starts the flight and then writes
    /// the save. The mark comes before the show, so a further press is refused while the reward is
    /// in the air. A kind that is not stock grants nothing but is still marked.
    /// </summary>
    private void Take(PassRewardCard card, Action<int, int> setTaken)
    {
        Sound.EFS_Play(EFS_UI.SeasonPass_Get);
        if (card.Kind.IsStock())
            Rewards.Grant(card.Kind, card.Count);
        setTaken(m_Step, 1);
        card.Claim.HideButton();
        Popup_Pass.m_ItemGet.Get_Item(Popup_Pass, card.Kind, card.Count, card.m_Sprite_Item.Node.Position, card.Claim.ShowCheck);
        SecurityPlayerPrefs.Save();
    }

    private IEnumerable<Wait> Co_Lock(IEnumerable<Wait> motion, bool shutAfter, Action then)
    {
        // Waits for the whole motion, then sets the resting state before the callback, so that the
        // callback finds the gate settled.
        yield return StartRoutine(motion);
        m_Step_Lock_Root.Rest(shutAfter);
        then();
    }
}
