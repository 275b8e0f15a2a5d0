namespace Brisvane.Game.PlayScreen;

// The four items: their buttons, choosing one, and paying for its use.
public sealed partial class UIPlay
{
    private readonly List<CashItemButton> List_CashItem = [];

    /// <summary>An item is acting, and further taps on the board are ignored.</summary>
    private bool isCashAction;

    public enum CashtemState { Lock = 0, Open = 1, Free = 2 }

    /// <summary>The item that waits for its target, or is acting.</summary>
    public CashItemType m_CashItem { get; private set; } = CashItemType.None;

    private static Popup_ActionCashItem poup_actioncashitem => UI_Popup.GetPopup<Popup_ActionCashItem>(PopupType.ActionCashItem);

    public CashItemButton ButtonOf(CashItemType item) => List_CashItem[(int)item];

    public void SetCashItem()
    {
        foreach (var button in List_CashItem)
        {
            if (Save.Data.GetCurrentLevel() < button.OpenLevel)
                button.ShowLocked();
            else
                button.ShowStock(Save.Data.GetCashItem((int)button.Item));

            // The level that brings an item lends it without limit, the first time round.
            if (Play_Mgr.m_Level == button.OpenLevel && (Play_Mgr.IsCurrentLevel || GameDefine.CheatUse))
                SetFree(button.Item);
        }
    }

    public void SetFree(CashItemType item) => ButtonOf(item).ShowFree();

    public void Btn_CashItem(CashItemButton button)
    {
        if (button.State == CashtemState.Lock)
            ShowLevelLimit(button.Node.Position, button.OpenLevel);
        else
            CashItem_Select(button.Item);
    }

    public void ShowLevelLimit(Vector3 position, int level) => m_LevelLimit.Show(position, level);

    public void HideLevelLimit() => m_LevelLimit.Hide();

    public void CashItem_Select(CashItemType item)
    {
        if (Ctrl_Mgr is { TakesInput: true, m_TouchState: BlockTouchState.CashItem })
        {
            poup_actioncashitem.Popup_Close();
            return;
        }

        if (!Ctrl_Mgr.IsIdle || m_CashItem == item)
            return;
        UITutorial.Instance.Tutorial_Next();
        if (ButtonOf(item).State == CashtemState.Open && Save.Data.GetCashItem((int)item) < 1)
        {
            UI_Popup.PopupShow<Popup_CashItemBuy>(PopupType.LevelCashItemBuy, PopupInType.In_Bottom, PopupOutType.Out_Bottom)
                .SetInfo(item);
            return;
        }

        (m_CashItem, Ctrl_Mgr.m_TouchState) = (item, BlockTouchState.CashItem);
        UI_Popup.PopupShow<Popup_ActionCashItem>(PopupType.ActionCashItem, PopupInType.None, PopupOutType.None).SetInfo(item);
    }

    public void CashItem_Init() => (m_CashItem, Ctrl_Mgr.m_TouchState) = (CashItemType.None, BlockTouchState.Wait);

    /// <summary>Uses the chosen item on a cell. It takes no move.</summary>
    /// <param name="panel">The panel that was pressed, if it was not the cell's block.</param>
    public void CashItem_Action(Cell cell, Panel? panel)
    {
        var item = m_CashItem;
        bool hasColour = cell.m_Block is { m_Color: not ColorType.N, m_Type: not BlockType.Firecracker };
        if (isCashAction || (item == CashItemType.Cash4_Rainbow && !hasColour))
            return;
        isCashAction = true;
        StartCashItem(item, cell, panel, done: () =>
        {
            isCashAction = false;
            CashItem_Init();
            Step_Mgr.ChangeStep(StateStep.Match);
        });
        poup_actioncashitem.Popup_Close_Action();
        if (ButtonOf(item).State != CashtemState.Open)
            return;

        Save.Data.SetCashItem_Plus((int)item, -1);
        SetCashItem();
        AnalyticsManager.Instance.Event_CashItem(Play_Mgr.m_Level, item);
        SecurityPlayerPrefs.Save();
    }
}
