/*
 * Names the text numbers that the adverts use, so that code such as PlayTip can ask for a text
 * without a bare number. The constants are compiled into the code that uses them, so a changed
 * number takes effect after that code is rebuilt.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int AdvertNotReady = 472;
    public const int AdvertHeading = 1100;
    public const int AdvertRewardIn = 1101;
    public const int AdvertCloseEarly = 1102;
    public const int AdvertCollect = 1104;
    public const int AdvertContinue = 1105;
    public const int AdvertConsentTitle = 1106;
    public const int AdvertConsentQuestion = 1107;
    public const int AdvertConsentYes = 1108;
    public const int AdvertConsentNo = 1109;
    /// <summary>
    /// From here on each tip has a pair of numbers, the title first and its text one higher, as
    /// with 1110 and 1111. PlayTip names both of them, so nothing there relies on that step of one.
    /// </summary>
    public const int AdvertLineTitle = 1110;
    public const int AdvertLine = 1111;
    public const int AdvertButterflyTitle = 1112;
    public const int AdvertButterfly = 1113;
    public const int AdvertBombTitle = 1114;
    public const int AdvertBomb = 1115;
    public const int AdvertCrossTitle = 1116;
    public const int AdvertCross = 1117;
    public const int AdvertRainbowTitle = 1118;
    public const int AdvertRainbow = 1119;
    public const int AdvertTwoLinesTitle = 1120;
    public const int AdvertTwoLines = 1121;
    public const int AdvertBombLineTitle = 1122;
    public const int AdvertBombLine = 1123;
    public const int AdvertCrossLineTitle = 1124;
    public const int AdvertCrossLine = 1125;
    public const int AdvertTwoButterfliesTitle = 1126;
    public const int AdvertTwoButterflies = 1127;
    public const int AdvertButterflyBombTitle = 1128;
    public const int AdvertButterflyBomb = 1129;
    public const int AdvertTwoRainbowsTitle = 1130;
    public const int AdvertTwoRainbows = 1131;
}
