/*
 * Turns a finished play into saved progress, gems, records and reports, and leaves in its fields
 * what the popup then shows. Init calls ResultSave, which takes either the quest path or the level
 * path and stores the save once at the end. On the level path the order matters: questions about
 * the current level come before Advance, and the old record is compared before it is replaced.
 */
namespace Brisvane.Game.PlayScreen;

// The only place where a win is written to the save.
public partial class Popup_LevelSuccess
{
    private const int AllStars = 3;
    private bool LevelFirst_Clear;
    private bool m_IsBestScore;

    /// <summary>The gems for three stars were still to be had before this play.</summary>
    private bool m_IsStar3RewardExist;
    /// <summary>
    /// True only if this play reached three stars and no earlier one had, so the gems are paid once
    /// per level.
    /// </summary>
    private bool m_IsStar3Reward;

    /// <summary>The gems shown as won. Those for three stars join it as they fly in.</summary>
    private int m_TotalRewardCnt;

    private static SocialManager Social_Mgr => SocialManager.Instance;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private void ResultSave()
    {
        // A quest sets none of these flags, so without the reset a reused popup could show the
        // star gems or best tag of an earlier level.
        LevelFirst_Clear = m_IsBestScore = m_IsStar3RewardExist = m_IsStar3Reward = false;
        m_TotalRewardCnt = 0;
        // Before the current level advances, since only clearing that one ends the bonus.
        Mission_Mgr.LuckyBooster_LevelSuccess(Play_Mgr.m_Level);
        if (IsQuest)
        {
            QuestResultSave(Popup_RoomQuest.RewardAfter(Save.Data.GetQuestDay() - 1));
        }
        else
        {
            // Goes first because it asks for IsCurrentLevel, and LevelResultSave may move the
            // saved current level on.
            HardLevelRewardSave();
            LevelResultSave();
            // The chest paid as it opened.
            if (Mission_Mgr.m_IsTreasureReward)
                m_TotalRewardCnt += GameDefine.TreasureBox_Reward_Cnt;
        }
        SecurityPlayerPrefs.Save();
    }

    private void HardLevelRewardSave()
    {
        if (!Play_Mgr.m_HardLevel || !Play_Mgr.IsCurrentLevel)
            return;
        m_TotalRewardCnt += GameDefine.HardSuccess_Reward_Cnt;
        Save.Data.SetDia_Plus(GameDefine.HardSuccess_Reward_Cnt);
        // These pass stars come on top of those in RecordSave: a first win with three stars adds 3
        // here and 3 there.
        if (UIRoom.Instance.IsPassOpen)
            Save.Data.SetPassStar_Plus(UI_Play.m_StarIndex);
    }

    private void LevelResultSave()
    {
        int level = Play_Mgr.m_Level, stars = UI_Play.m_StarIndex;
        // Decided before Advance. Winning level 12 with 12 saved gives true, but once 13 is saved
        // the same test would give false. Replays of lower levels give false.
        LevelFirst_Clear = level >= Save.Data.GetCurrentLevel();
        if (LevelFirst_Clear)
            Advance(level);
        RecordSave(level, stars);
        BestsSave();
        if (LevelFirst_Clear)
        {
            if (Game_Mgr.IsFirstDay)
                Analytics.Event_FirstDayLevel(level);
            Analytics.Event_Progress(level);
        }
        Analytics.Event_Success(level, Mission_Mgr.m_RemainMove, stars, Mission_Mgr.m_TotalScore);
        Mission_Mgr.DayMissionLevel_Apply(m_Action_DayMission.Action_Set);
    }

    /// <summary>
    /// A quest leaves the current level and the level's own record alone, but it still counts
    /// towards the overall bests.
    /// </summary>
    private void QuestResultSave(int gems)
    {
        m_TotalRewardCnt = gems;
        Save.Data.SetDia_Plus(gems);
        Save.Data.SetQuestCount_Plus();
        Social_Mgr.LeaderBoardUpdate(LeaderboardType.Quest, Save.Data.GetQuestCount());
        BestsSave();
        Analytics.Event_Success_Q(Play_Mgr.m_Level, Mission_Mgr.m_RemainMove, UI_Play.m_StarIndex, Mission_Mgr.m_TotalScore);
    }

    private void RecordSave(int level, int stars)
    {
        var record = Save.Data.GetLSD(level);
        // A tie is not a new best.
        m_IsBestScore = Mission_Mgr.m_TotalScore > record.BestScore;
        m_IsStar3RewardExist = record.BestStar < AllStars;
        m_IsStar3Reward = m_IsStar3RewardExist && stars == AllStars;
        // Paid at once, though the shown total rises only as the gems land, so leaving during the
        // flight costs the player nothing.
        if (m_IsStar3Reward)
            Save.Data.SetDia_Plus(GameDefine.Star3Success_Reward_Cnt);
        // Only the gain is added: going from one star to three adds 2, and a weaker replay adds
        // nothing.
        if (stars > record.BestStar)
        {
            Save.Data.SetTotalStar_Plus(stars - record.BestStar);
            Save.Data.SetPassStar_Plus(stars - record.BestStar);
        }
        // Each best is kept by itself, so a play with fewer stars but a higher score raises the
        // score alone. The version is replaced either way.
        Save.Data.SetLSD(level, record with
        {
            Version = Play_Mgr.m_LevelVersion,
            BestScore = Math.Max(record.BestScore, Mission_Mgr.m_TotalScore),
            BestStar = Math.Max(record.BestStar, stars),
            BestCombo = Math.Max(record.BestCombo, Mission_Mgr.m_MaxCombo),
        });
    }

    private static void Advance(int level)
    {
        Save.Data.SetCurrentLevel(level + 1);
        // Reports the level just won, not the one that is now current.
        Report(AchievementType.Level, LeaderboardType.Level, level);
        if (level >= GameDefine.OpenLevel_WinStreak)
            Play_Mgr.WinStreak_PlaySuccess();
    }

    private static void BestsSave()
    {
        if (Mission_Mgr.m_TotalScore > Save.Data.GetTotalBestScore())
        {
            Save.Data.SetTotalBestScore(Mission_Mgr.m_TotalScore);
            Report(AchievementType.Score, LeaderboardType.Score, Mission_Mgr.m_TotalScore);
        }
        if (Mission_Mgr.m_MaxCombo > Save.Data.GetTotalBestCombo())
        {
            Save.Data.SetTotalBestCombo(Mission_Mgr.m_MaxCombo);
            Report(AchievementType.Combo, LeaderboardType.Combo, Mission_Mgr.m_MaxCombo);
        }
    }

    private static void Report(AchievementType ladder, LeaderboardType board, int value)
    {
        Social_Mgr.AchievementCheck(ladder, value);
        Social_Mgr.LeaderBoardUpdate(board, value);
    }
}
