/*
 * Names the integer text keys for pausing and leaving a level, so that callers use the shared
 * TextId class instead of bare numbers.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int ExitReplay = 66;
    public const int ExitRoom = 67;
    public const int Paused = 1870;
    public const int PauseSounds = 1871;
    public const int PauseMusic = 1872;
    public const int PauseRestart = 1873;
    public const int PauseLeave = 1874;
    public const int ExitTitle = 1875;
    public const int ExitWarning = 1876;
    public const int ExitStay = 1877;
}
