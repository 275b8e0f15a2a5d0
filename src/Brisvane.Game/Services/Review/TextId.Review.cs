/*
 * Numbers the table texts of the rating sheet, including the two thanks that depend on the stars
 * given.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int ReviewTitle = 1190;
    public const int ReviewQuestion = 1191;
    public const int ReviewStaysHere = 1192;
    public const int ReviewRate = 1193;
    public const int ReviewNotNow = 1194;
    public const int ReviewThanksHigh = 1195;
    public const int ReviewThanksLow = 1196;
}
