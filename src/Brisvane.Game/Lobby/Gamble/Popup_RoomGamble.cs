namespace Brisvane.Game.Lobby;

/// <summary>The mystery box: one random prize for gold or gems. Price and prize are saved at the press; the rest is show.</summary>
public sealed partial class Popup_RoomGamble : Popup
{
    private TD_GBItem m_ApplyItem;

    public enum GambleState { Stanby = 0, Progress = 1, Complete = 2, Complete2 = 3, Get = 4 }

    public GambleState m_GambleState { get; private set; }

    private static TableDataManager TableData_Mgr => TableDataManager.Instance;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        StopRoutines();
        m_Fanfare.Clear();
        SetGambleState(GambleState.Stanby);
    }

    public override void Popup_Close() => Leave(Close, click: false);

    // Switched on again by the stack when a shop on top has gone: gold may have been bought meanwhile.
    protected override void OnEnable()
    {
        if (IsShow && m_GambleState == GambleState.Stanby)
            ShowPrices();
    }

    public void Btn_Make_Gold() => Make(TableCashType.Gold);

    public void Btn_Make_Dia() => Make(TableCashType.Dia);

    public void Btn_Make_Get()
    {
        if (m_GambleState != GambleState.Complete2)
            return;
        Click();
        SetGambleState(GambleState.Get);
    }

    /// <summary>Draws, pays and grants. False, with nothing changed, when the table has no prize or the player cannot pay.</summary>
    public bool ApplyItemMake(TableCashType cashtype)
    {
        var prizes = cashtype == TableCashType.Gold ? TableData_Mgr.List_TD_GBItem_Gold : TableData_Mgr.List_TD_GBItem_Dia;
        var prize = WeightedDraw.From(prizes, row => row.prob);
        if (prize.count == 0)
        {
            // "The amount to grant is 0; something is wrong."
            Log.Error("지급 아이템갯수가 0이다. 문제 있음");
            return false;
        }

        if (!Price.OfGamble().TryPay(cashtype))
            return false;
        if (cashtype == TableCashType.Dia)
            Save.Data.SetDiaGambleCount_Plus();
        // Before the grant, so that the counters do not give the prize away.
        ShowBalances();
        if (prize.itemtype.IsStock())
            Rewards.Grant(prize.itemtype, prize.count);
        m_ApplyItem = prize;
        SecurityPlayerPrefs.Save();
        return true;
    }

    protected override void Close() => UIRoom.Instance.Money_Update(false);

    private void Make(TableCashType cashtype)
    {
        if (m_GambleState != GambleState.Stanby || !ApplyItemMake(cashtype))
            return;
        Click();
        StartRoutine(Co_Item_Make_Effect());
    }
}
