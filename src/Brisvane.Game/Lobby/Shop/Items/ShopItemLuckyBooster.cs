/*
 * Shows the lucky booster as a promise tile in teal.
 */
namespace Brisvane.Game.Lobby;

public sealed class ShopItemLuckyBooster() : ShopItem(ProductItem.LuckyBooster)
{
    protected override void Awake() => BuildPromise(Hue.Teal);
}
