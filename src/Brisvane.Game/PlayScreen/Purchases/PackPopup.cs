namespace Brisvane.Game.PlayScreen;

/// <summary>Sells a pack of three of one booster or item, for gold or for gems. It is paid and granted at the press.</summary>
public abstract class PackPopup : LevelPopup
{
    private const int PackSize = 3;

    private ItemShowcase m_Item = null!;
    private PriceButtons m_Prices = null!;

    protected TableItemType m_Goods { get; private set; }

    public void Btn_Buy_Gold() => Buy(TableCashType.Gold);

    public void Btn_Buy_Dia() => Buy(TableCashType.Dia);

    public override void Popup_Close() => Leave(click: false);

    /// <summary>Moves the gem price one rung up.</summary>
    protected abstract void CountGemPurchase();

    /// <summary>Follows the exit after a purchase.</summary>
    protected abstract void ShowNewStock();

    protected void Offer(TableItemType goods, Price price)
    {
        (m_Goods, m_Prices.Price) = (goods, price);
        m_Frame.Title.SetTableText(m_Item.Show(goods, PackSize).Name);
    }

    protected override void Build(Node root)
    {
        m_Frame = AddFrame(KX_Text.NoText, height: 730);
        m_Item = root.AddChild(new ItemShowcase(), 0, 130);
        m_Prices = root.AddChild(new PriceButtons(Btn_Buy_Gold, Btn_Buy_Dia), 0, -206);
    }

    private void Buy(TableCashType currency)
    {
        if (!IsShow || !m_Prices.Price.TryPay(currency))
            return;
        Rewards.Grant(m_Goods, PackSize);
        if (currency == TableCashType.Dia)
            CountGemPurchase();
        SecurityPlayerPrefs.Save();
        Leave(ShowNewStock);
    }
}
