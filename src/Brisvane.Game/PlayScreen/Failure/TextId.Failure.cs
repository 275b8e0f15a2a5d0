/*
 * Adds the failure popups' text numbers to the partial TextId class; they are keys for calls such
 * as SetTableText, not counts.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int LevelFailed = 65;
    public const int QuestFailed = 205;
    public const int OutOfMoves = 1850;
    public const int OutOfTime = 1851;
    public const int ContinueMovesLine = 1852;
    public const int ContinueTimeBombLine = 1853;
    public const int ContinueFree = 1854;
    public const int ContinueTomorrow = 1855;
    public const int FailedLine = 1856;
    public const int WinStreakLost = 1857;
}
