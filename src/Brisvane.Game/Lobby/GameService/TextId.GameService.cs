/*
 * Numbers the texts of the games service pages: the first group fills the yes/no dialogs, the
 * second the page and its cards.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int CloudSaveTitle = 413;
    public const int CloudLoadTitle = 414;
    public const int CloudSaveQuestion = 416;
    public const int CloudLoadQuestion = 417;
    public const int CloudLoadLosesPurchases = 422;

    public const int CloudHeading = 2080;
    public const int CloudExplanation = 2081;
    public const int CloudSaveButton = 2082;
    public const int CloudLoadButton = 2083;
    public const int GamesDashboard = 2084;
}
