namespace Brisvane.Game.UI;

/// <summary>Sends any kind of reward to the counter that it belongs in.</summary>
public static class RewardFlights
{
    /// <summary>Waits until everything has landed.</summary>
    public static Wait Landed => Wait.While(() => UIPopup.Instance.List_CommonUI.Exists(counter => counter.m_IsEffecting));

    /// <summary>Borrows the counter and starts the flight. The save must hold the reward already.</summary>
    /// <param name="size">Of a booster's or an item's picture as it sets off; −1 for the usual one.</param>
    public static void FlyReward(this Popup popup, TableItemType kind, int count, Vector3 from, int size = -1)
    {
        var popups = UIPopup.Instance;
        if (kind == TableItemType.Gold)
            popups.CommonUIShow<CommonUI_Gold>(CommonUIType.Gold, popup).GoldEffect_Start(count, from);
        else if (kind == TableItemType.Dia)
            popups.CommonUIShow<CommonUI_Dia>(CommonUIType.Dia, popup).DiaEffect_Start(count, from);
        else if (Enum.IsDefined(kind))
            popups.CommonUIShow<CommonUI_Item>(CommonUIType.Item, popup).ItemEffect_Start(from, kind, size, size);
    }
}
