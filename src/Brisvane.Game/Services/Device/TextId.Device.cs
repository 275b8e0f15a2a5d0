/*
 * Numbers the texts for links and updates; NoBrowser's text takes a place.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int NoBrowser = 1060;
    public const int UpdateTitle = 1061;
    public const int UpdateOffer = 1062;
    public const int UpdateGet = 1063;
    public const int SaveTroubleTitle = 1064;
}
