/*
 * Holds the text numbers that LoadingPictures uses: 1040 for the heading on all the pictures, the
 * rest for the titles and tips of the sheets.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int Loading = 1040;
    public const int TipMatchTitle = 1041;
    public const int TipCombineTitle = 1042;
    public const int TipLine = 1043;
    public const int TipButterfly = 1044;
    public const int TipBomb = 1045;
    public const int TipCross = 1046;
    public const int TipRainbow = 1047;
    public const int TipLineLine = 1048;
    public const int TipRainbowRainbow = 1049;
    public const int TipButterflyBomb = 1050;
    public const int TipRainbowLine = 1051;
}
