namespace Brisvane.Game.PlayScreen;

/// <summary>Sells a booster that has run out, over the booster popup.</summary>
public sealed class Popup_BoosterBuy : PackPopup
{
    public void SetInfo(BoosterType type) => Offer(type.ToReward(), Price.Of(type));

    protected override void CountGemPurchase() => Save.Data.SetBoosterBuyCount_Plus((int)m_Goods.ToBooster());

    // The booster popup refreshes itself as it is uncovered.
    protected override void ShowNewStock()
    {
        if (Game_Mgr.m_GameScene == GameScene.Room)
            UIRoom.Instance.Money_Update(false);
    }
}
