/*
 * Adds the daily calendar's text ids; DailyDay takes the day number.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int DailyDay = 2310;
    public const int DailyGetDouble = 2311;
    public const int DailyComeBack = 2312;
}
