/*
 * Names the text table numbers that the pass popups hand to their labels, ribbons, frames and
 * buttons. It shares the namespace of the other parts of TextId, as a partial class must, and not
 * that of the pass.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int PassTitle = 1640;
    public const int PassFreeColumn = 1641;
    public const int PassPremiumColumn = 1642;
    public const int PassActivate = 1643;
    public const int PassGet = 1644;
    public const int PassGrandPrize = 1645;
    public const int PassGrandPrizeRule = 1646;
    public const int PassGuideTitle = 1647;
    public const int PassGuideStars = 1648;
    public const int PassGuideSteps = 1649;
    public const int PassGuidePremium = 1650;
    public const int PassGuideGrandPrize = 1651;
    public const int PassOffer = 1652;
    public const int PassOfferTerms = 1653;
    public const int PassBought = 1654;
    public const int PassBoughtText = 1655;
}
