/*
 * Names the table numbers of the gift box's title and buttons.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int RewardBoxTitle = 2300;
    public const int RewardBoxGet = 2301;
    public const int RewardBoxDouble = 2302;
}
