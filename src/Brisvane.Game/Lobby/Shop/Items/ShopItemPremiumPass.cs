/*
 * Shows the premium pass as a promise tile in purple.
 */
namespace Brisvane.Game.Lobby;

public sealed class ShopItemPremiumPass() : ShopItem(ProductItem.PremiumPass)
{
    protected override void Awake() => BuildPromise(Hue.Purple);
}
