/*
 * Names the integer text keys for the popups before a level, including the booster help and the
 * unlocked item.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int LevelMissions = 1810;
    public const int LevelBoosters = 1811;
    public const int LevelPlay = 1812;
    public const int WinStreakTitle = 1813;
    public const int HardLevelMark = 1814;
    public const int BoosterHelpLine = 1817;
    public const int WinStreakHelp = 1818;
    public const int ItemUnlocked = 1819;
    public const int ItemTake = 1821;
}
