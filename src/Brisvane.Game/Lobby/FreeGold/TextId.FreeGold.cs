/*
 * Row numbers of the text table for free gold and adverts.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int AdvertWait = 30;
    public const int AdvertsLeft = 110;
    public const int FreeGoldPitch = 2320;
    public const int FreeGoldWatch = 2321;
}
