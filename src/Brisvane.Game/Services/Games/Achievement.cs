/*
 * Turns rows of the achievement table into what the sheets, the toast and the service need. The
 * ladder chooses the pictures and the task, and the step chooses the identifier and the name.
 */
namespace Brisvane.Game.Services;

/// <summary>A row of the Achievement table as the player sees it.</summary>
public sealed record Achievement(AchievementType Ladder, int Step, int Threshold)
{
    public static IEnumerable<Achievement> All =>
        TableDataManager.Instance.List_TD_Achievement.Select(row => new Achievement(row.type, row.index, row.value));

    public string Id => GameServiceIds.Achievement(Ladder, Step);

    /// <summary>
    /// Names are numbered in step order: step 3 takes the ladder's first text number plus 3, so a
    /// ladder's names must stay consecutive.
    /// </summary>
    public int Name => Look.FirstName + Step;

    /// <summary>A text that takes the threshold.</summary>
    public int Task => Look.Task;

    public string Picture => Look.Picture;

    public string Medal => Look.Medal;

    private (int FirstName, int Task, string Picture, string Medal) Look => Ladder switch
    {
        AchievementType.Level => (TextId.FirstLevelAchievement, TextId.AchieveLevel, "icon_map", "round_teal"),
        AchievementType.Combo => (TextId.FirstComboAchievement, TextId.AchieveCombo, "icon_flame", "round_indigo"),
        _ => (TextId.FirstScoreAchievement, TextId.AchieveScore, "icon_star", "round_berry"),
    };
}
