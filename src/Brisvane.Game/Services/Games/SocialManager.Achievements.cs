/*
 * Works through the achievement ladders one step at a time, reporting each unlocked step to the
 * games service. The save holds the index of a ladder's next step, and Dic_NextValue holds the
 * value that step needs. AchievementCheck compares a value with that entry, and AchivementUpdate
 * reports the step, advances the index and reloads the entry. A ladder has to be loaded with
 * AchievemenetLoadValue before a check can unlock anything.
 */
namespace Brisvane.Game.Services;

public sealed partial class SocialManager
{
    /// <summary>
    /// Also what NextValue returns for a ladder that has not been loaded, so checks leave both
    /// cases alone.
    /// </summary>
    private const int LadderFinished = -1;
    private const float Unlocked = 100;

    private readonly Dictionary<AchievementType, int> Dic_NextValue = [];

    public int AchValue_Level => NextValue(AchievementType.Level);

    public int AchValue_Combo => NextValue(AchievementType.Combo);

    public int AchValue_Score => NextValue(AchievementType.Score);

    /// <summary>Looks up the value that unlocks a ladder's next step.</summary>
    public void AchievemenetLoadValue(AchievementType type)
    {
        // NextIndex would treat an undefined type as the score ladder.
        if (!Enum.IsDefined(type))
            return;
        int index = NextIndex(type);
        Dic_NextValue[type] = TableDataManager.Instance.List_TD_Achievement
            .Where(row => row.type == type && row.index == index).Select(row => row.value).FirstOrDefault(LadderFinished);
    }

    /// <summary>Unlocks every step of the ladder that the value reaches.</summary>
    public void AchievementCheck(AchievementType type, int value)
    {
        // With steps at 10, 20 and 50, a value of 25 unlocks two steps and stops at 50, because
        // each pass loads the next value.
        while (IsLoginSocial() && NextValue(type) is not LadderFinished and var next && value >= next)
            AchivementUpdate(type);
    }

    /// <summary>A save from another computer has climbed steps that this computer's profile has never heard of.</summary>
    public void ReportClimbedSteps()
    {
        foreach (var row in TableDataManager.Instance.List_TD_Achievement.Where(row => row.index < NextIndex(row.type)))
            Service.ReportProgress(GameServiceIds.Achievement(row.type, row.index), Unlocked);
    }

    private static int NextIndex(AchievementType type) => type switch
    {
        AchievementType.Level => Save.Data.GetAchIndexLevel(),
        AchievementType.Combo => Save.Data.GetAchIndexCombo(),
        _ => Save.Data.GetAchIndexScore(),
    };

    private int NextValue(AchievementType type) => Dic_NextValue.GetValueOrDefault(type, LadderFinished);

    private void AchivementUpdate(AchievementType type)
    {
        // Reported before the index moves, since NextIndex must still name the step being
        // unlocked.
        Service.ReportProgress(GameServiceIds.Achievement(type, NextIndex(type)), Unlocked);
        if (type == AchievementType.Level)
            Save.Data.SetAchIndexLevel_Plus();
        else if (type == AchievementType.Combo)
            Save.Data.SetAchIndexCombo_Plus();
        else
            Save.Data.SetAchIndexScore_Plus();
        AchievemenetLoadValue(type);
    }
}
