/*
 * Numbers the shop's texts: shelf headings, tile captions, the button about the shop and the
 * purchase popup's title.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int ShelfOffers = 2000;
    public const int ShelfPackages = 2001;
    public const int ShelfKits = 2002;
    public const int ShelfUpgrades = 2003;
    public const int ShopAbout = 2004;
    public const int ShopDays = 2005;
    public const int ShopForever = 2006;
    public const int ShopThanks = 2007;
}
