namespace Brisvane.Game.Lobby;

/// <summary>The booster bundle. It leaves adverts on, so the row says nothing of them.</summary>
public sealed class ShopItemAdsFreePackage() : ShopItemPackage(ProductItem.PackageAdFree, Hue.Teal);
