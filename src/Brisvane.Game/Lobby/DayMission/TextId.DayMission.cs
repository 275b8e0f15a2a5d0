/*
 * Row numbers of the text table for the daily mission; the tasks take seven rows in a run, 237 to
 * 243.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    /// <summary>The first of seven, from Sunday.</summary>
    [TextRows(7)]
    public const int DayMissionTasks = 237;

    public const int DayMissionReward = 2470;
    public const int DayMissionEndsIn = 2471;
    public const int DayMissionComplete = 2472;
    public const int DayMissionCollected = 2473;
    public const int DayMissionNextIn = 2474;
}
