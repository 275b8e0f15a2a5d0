/*
 * Adds text numbers to TextId, four of which label parts of the success popup.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int LevelCleared = 1840;
    public const int TapToGoOn = 1841;
    public const int ResultScore = 1842;
    public const int ResultBest = 1843;
    public const int NextLevel = 1844;
    public const int ResultReward = 1845;
}
