/*
 * Adds the play screen's text numbers to the partial TextId class, where names must stay unique
 * across its parts.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int HudMoves = 1700;
    public const int Skip = 1701;
    public const int Shuffling = 1702;
    public const int LuckyLabel = 1703;
    public const int TestRestart = 1704, TestEditor = 1705;
    public const int Combo1 = 1711, Combo2 = 1712, Combo3 = 1713, Combo4 = 1714, Combo5 = 1715, Combo6 = 1716;
}
