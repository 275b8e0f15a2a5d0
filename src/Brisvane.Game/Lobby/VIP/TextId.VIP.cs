/*
 * Numbers the texts of the VIP popups. The price texts and the conditions are filled in with store
 * prices, so their places must match the arguments Popup_RoomVIP passes.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int VIPWeekly = 175;
    public const int VIPMonthly = 176;
    public const int VIPYearly = 177;
    public const int VIPTerms = 187;

    public const int VIPTitle = 2040;
    public const int VIPEveryDay = 2041;
    public const int VIPWelcome = 2042;
    public const int VIPWelcomeText = 2043;
    public const int VIPGiftTitle = 2044;
    public const int VIPGiftText = 2045;
}
