namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int HammerName = 71, HammerUse = 73;
    public const int CrossName = 74, CrossUse = 76;
    public const int BombName = 77, BombUse = 79;
    public const int RainbowName = 80, RainbowUse = 82;
    public const int GobblerName = 1720, GobblerUse = 1721;
}
