/*
 * Numbers the texts of the title screen's start button and of the gem guide, whose three sources
 * each have one.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int TitleStart = 1010;
    public const int GemGuideTitle = 1011;
    public const int GemGuideEarn = 1012;
    public const int GemGuideStars = 1013;
    public const int GemGuideHard = 1014;
    public const int GemGuideQuests = 1015;
    public const int GemGuideSpend = 1016;
}
