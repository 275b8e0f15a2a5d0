/*
 * Numbers the notice that PlayManager shows when a level is refused.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int LevelRefused = 1950;
}
