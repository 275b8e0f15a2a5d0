/*
 * Names the table numbers of the quest texts, which the quest popup shows through SetTableText.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int QuestInfo = 202;
    public const int QuestsLeft = 206;
    public const int QuestStart = 2490;
    public const int QuestsNextIn = 2491;
    public const int QuestsDone = 2492;
    public const int QuestNoLevel = 2493;
}
