namespace Brisvane.Game.PlayScreen;

/// <summary>Sells an item that has run out, in the middle of a level.</summary>
public sealed class Popup_CashItemBuy : PackPopup
{
    public void SetInfo(CashItemType type) => Offer(type.ToReward(), Price.Of(type));

    protected override void CountGemPurchase() => Save.Data.SetCashItemBuyCount_Plus((int)m_Goods.ToCashItem());

    protected override void ShowNewStock()
    {
        UI_Play.SetCashItem();
    }
}
