/*
 * Numbers the puzzle's texts, from 1600 to 1611 without a gap. Calls such as AddText and
 * SetTableText take these numbers as keys, so each must match its entry in the text table.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int JigsawTitle = 1600;
    public const int JigsawFreePiece = 1601;
    public const int JigsawAdvertPiece = 1602;
    public const int JigsawClaim = 1603;
    public const int JigsawPrize = 1604;
    public const int JigsawTrayEmpty = 1605;
    public const int JigsawPictureDone = 1606;
    public const int JigsawAlbumDone = 1607;
    public const int JigsawAlbumAgain = 1608;
    public const int JigsawNewPiece = 1609;
    public const int JigsawPicture = 1610;
    public const int JigsawTapToGoOn = 1611;
}
