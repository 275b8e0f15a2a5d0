/*
 * Holds the text ids 9901 to 9903, which concern the save.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int SaveBackupUsed = 9901;
    public const int SaveUnreadable = 9902;
    public const int SaveWriteFailed = 9903;
}
