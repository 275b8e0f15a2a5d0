/*
 * Builds a tile for an advert-free product: a null day count means the gold card and the "forever"
 * text, and a number is written into the days text.
 */
namespace Brisvane.Game.Lobby;

public sealed class ShopItemAdsFree(ProductItem product) : ShopItem(product)
{
    protected override void Awake()
    {
        int? days = ProductListing.AdvertFreeDays(m_Product);
        BuildTile(days == null ? "card_gold" : "card", 146, out var picture)
            .SetTableText(days == null ? TextId.ShopForever : TextId.ShopDays, days?.ToText());
        m_RemoveAds = picture;
    }
}
