/*
 * Numbers the texts of the level popups, as SetTableText expects them.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int NotEnoughGems = 83;
    public const int QuestLevelTitle = 199;
    public const int YouHave = 1800;
    public const int PlayAgain = 1801;
    public const int StillMissing = 1802;
}
