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
    public const int TipLineTitle = 1110;
    public const int TipLine = 1111;
    public const int TipButterflyTitle = 1112;
    public const int TipButterfly = 1113;
    public const int TipBombTitle = 1114;
    public const int TipBomb = 1115;
    public const int TipCrossTitle = 1116;
    public const int TipCross = 1117;
    public const int TipRainbowTitle = 1118;
    public const int TipRainbow = 1119;
    public const int TipTwoLinesTitle = 1120;
    public const int TipTwoLines = 1121;
    public const int TipBombLineTitle = 1122;
    public const int TipBombLine = 1123;
    public const int TipCrossLineTitle = 1124;
    public const int TipCrossLine = 1125;
    public const int TipTwoButterfliesTitle = 1126;
    public const int TipTwoButterflies = 1127;
    public const int TipButterflyBombTitle = 1128;
    public const int TipButterflyBomb = 1129;
    public const int TipTwoRainbowsTitle = 1130;
    public const int TipTwoRainbows = 1131;
}
