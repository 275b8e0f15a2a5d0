namespace Brisvane.Game.Core;

// How to aim each item, and the gobbler.
public static partial class TextId
{
    public const int HammerUse = 73, CrossUse = 76, BombUse = 79, RainbowUse = 82;
    public const int GobblerUse = 1721;
}
