/*
 * Numbers the texts that the two notices show.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int FiveMovesLeft = 1830;
    public const int LuckyTitle = 1831;
    public const int LuckyLine = 1832;
}
