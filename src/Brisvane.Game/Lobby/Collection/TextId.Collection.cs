/*
 * Adds the consecutive ids 1621 to 1627 to the partial TextId class, so these texts are looked up
 * by name.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int InventoryStars = 1621;
    public const int InventoryBestCombo = 1622;
    public const int InventoryQuests = 1623;
    public const int InventoryLuck = 1624;
    public const int CollectionFound = 1625;
    public const int CollectionUnknown = 1626;
    public const int CollectionOpensAt = 1627;
}
