/*
 * Builds a gold tile with a sale rosette in Awake; Init then writes the amount and the sale from
 * the table row, so Awake must have run first.
 */
namespace Brisvane.Game.Lobby;

public sealed class ShopItemGold(ProductItem product) : ShopItem(product)
{
    private KX_Text m_Gold = null!;
    private SaleTag m_Sale = null!;

    public override void Init(TD_Shop row)
    {
        m_Gold.SetGameText(Formats.Number(row.gold));
        m_Sale.Show(row.sale);
    }

    protected override void Awake()
    {
        m_Gold = BuildTile(m_Product == ProductItem.Gold6 ? "card_gold" : "card", 150, out _);
        m_Sale = AddDecoration(74, 112).Add(new SaleTag(82));
    }
}
