namespace Brisvane.Game.Lobby;

/// <summary>The season pass: a ladder of rewards, climbed with the stars that were won since it was last opened.</summary>
public sealed partial class Popup_RoomPass : Popup
{
    public const int LastStep = GameDefine.Pass_Step_Count - 1;

    /// <summary>The ticket as the rows show it: not yet, while their locks are still to open.</summary>
    private bool m_PremiumTicket;

    private float UpdateDeltaTime;

    public int Step_Before { get; private set; }

    public int Step_Current { get; private set; }

    public int Step_HaveStar { get; private set; }

    /// <summary>The premium pass has been bought, and the player has not yet seen its locks open.</summary>
    public bool m_PremiumLock_OpenEffect { get; set; }

    /// <summary>What is left of the season, as the lobby writes it.</summary>
    internal static string TimeLeft => UIRoom.Instance.m_Pass_Time_Label.Text;

    public override void Loading()
    {
        foreach (var (index, step) in List_Step.Index())
            step.SetStepInfo(this, RewardsOf(index + 1));
        LastReward.SetLastRewardInfo(this);
    }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        Node.StopEverything();
        base.Init(intype, outtype);
        m_ItemGet.Hide();
        m_Fox.Play(0, Fox.Wave);
        SetPassTime(TimeLeft);

        Step_Before = Save.Data.GetPassCurrentStep();
        SpendStars();
        ShowStanding();
        m_PremiumTicket = Save.Data.GetPassPremiumTicket();
        SetTab(m_PremiumTicket);
        m_PremiumTicket &= !m_PremiumLock_OpenEffect;
        ShowSteps(Step_Before);
        if (Step_Before == Step_Current)
            UpdateListPosition(Step_Before, false);
        else
            m_StepAnim = StartRoutine(Co_StepLock_Update(Step_Before, Step_Current));
        if (m_PremiumLock_OpenEffect)
            PremiumLock_Open();
    }

    // Switched on again by the stack when a purchase on top has gone, which may have brought the premium pass.
    protected override void OnEnable()
    {
        if (!IsShow)
            return;
        ShowStanding();
        ShowSteps(Step_Current);
    }

    public override void Popup_Close() => Leave(Close, click: false);

    public void SetPassTime(string text) => m_PassTime_Label.SetGameText(text);

    /// <summary>The gauge shows the way to the step after <paramref name="step"/>; on the last one it stays full.</summary>
    public void SetGauge(int step, int star)
    {
        int goal = Math.Min(step + 1, LastStep), need = StarsFor(goal);
        m_Pass_Gauge_Bar.Show(step < LastStep ? star : need, need);
        m_Pass_Gauge_Step.SetGameText(goal);
    }

    public void Btn_Pass_Guide() => UI_Popup.PopupShow(PopupType.RoomPass_Guide, PopupInType.None, PopupOutType.None);

    public void Btn_Pass_Buy() => UI_Popup.PopupShow(PopupType.RoomPass_Buy);

    protected override void Close()
    {
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.Icon_Update();
    }

    protected override void Update()
    {
        UpdateDeltaTime += Time.Delta;
        if (UpdateDeltaTime < 1)
            return;
        UpdateDeltaTime = 0;
        SetPassTime(TimeLeft);
    }

    /// <summary>A step that the table lacks costs nothing and gives nothing.</summary>
    private static TD_Pass RewardsOf(int step) => TableDataManager.Instance.List_TD_Pass.Find(row => row.step == step) with { step = step };

    internal static int StarsFor(int step) => RewardsOf(step).need_star;

    private static void SpendStars()
    {
        var save = Save.Data;
        for (int next = save.GetPassCurrentStep() + 1; next <= LastStep && save.GetPassStar() >= StarsFor(next); next++)
        {
            save.SetPassStar_Minus(StarsFor(next));
            save.SetPassCurrentStep(next);
        }
    }

    private void ShowStanding()
    {
        (Step_Current, Step_HaveStar) = (Save.Data.GetPassCurrentStep(), Save.Data.GetPassStar());
        SetGauge(Step_Current, Step_HaveStar);
    }
}
