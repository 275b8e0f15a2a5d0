/*
 * Numbers the mystery box's texts for the text table, as SetTableText takes them.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int GamblePitch = 2330;
    public const int GambleFree = 2331;
    public const int GambleGoldDraw = 2332;
    public const int GambleGemDraw = 2333;
    public const int GambleDrawing = 2334;
}
