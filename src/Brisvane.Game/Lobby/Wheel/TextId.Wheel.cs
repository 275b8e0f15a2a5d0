/*
 * Names the text table entries for the wheel, so that callers need not use bare numbers.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int NextFreeIn = 31;
    public const int WheelTitle = 2450;
    public const int WheelSpin = 2451;
    public const int WheelFreeSpin = 2452;
    public const int WheelFreeInfo = 2453;
    public const int WheelFinished = 2454;
    public const int WheelYouWon = 2455;
}
