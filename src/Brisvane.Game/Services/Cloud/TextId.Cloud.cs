/*
 * Names the text numbers for the cloud notices and the empty slot list.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int CloudSaved = 418;
    public const int CloudSaveFailed = 419;
    public const int CloudLoaded = 420;
    public const int CloudLoadFailed = 421;
    public const int CloudNoSlots = 1186;
}
