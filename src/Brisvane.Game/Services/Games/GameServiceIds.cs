/*
 * Maps a ladder and step, or a board, to the fixed string under which a profile keeps its progress
 * or entries. Achievement picks from one array per ladder by position, and Leaderboard switches on
 * the type. LocalGamesService also uses both the other way round, comparing their results with an
 * identifier it was given to check that it is known.
 */
namespace Brisvane.Game.Services;

/// <summary>How the games service knows each achievement and leaderboard. Profiles store these, so they must never change.</summary>
public static class GameServiceIds
{
    /// <summary>
    /// These strings are the keys of Profile.Achievements. Progress stored under a string that
    /// later changes would no longer be found and would read as 0 percent.
    /// </summary>
    public const string achievement_level_20 = "award_level_000020";
    public const string achievement_level_50 = "award_level_000050";
    public const string achievement_level_100 = "award_level_000100";
    public const string achievement_level_200 = "award_level_000200";
    public const string achievement_level_300 = "award_level_000300";
    public const string achievement_level_400 = "award_level_000400";
    public const string achievement_level_500 = "award_level_000500";
    public const string achievement_level_600 = "award_level_000600";
    public const string achievement_level_700 = "award_level_000700";
    public const string achievement_level_800 = "award_level_000800";
    public const string achievement_level_900 = "award_level_000900";
    public const string achievement_level_1000 = "award_level_001000";

    /// <summary>
    /// The number in a name is not read by the code. A step's threshold comes from the table row,
    /// and only the position in the arrays below ties an identifier to that row.
    /// </summary>
    public const string achievement_3_combo = "award_combo_000003";
    public const string achievement_5_combo = "award_combo_000005";
    public const string achievement_10_combo = "award_combo_000010";
    public const string achievement_15_combo = "award_combo_000015";
    public const string achievement_20_combo = "award_combo_000020";
    public const string achievement_25_combo = "award_combo_000025";
    public const string achievement_30_combo = "award_combo_000030";

    public const string achievement_score_30000 = "award_score_030000";
    public const string achievement_score_40000 = "award_score_040000";
    public const string achievement_score_50000 = "award_score_050000";
    public const string achievement_score_60000 = "award_score_060000";
    public const string achievement_score_70000 = "award_score_070000";
    public const string achievement_score_80000 = "award_score_080000";
    public const string achievement_score_90000 = "award_score_090000";
    public const string achievement_score_100000 = "award_score_100000";
    public const string achievement_score_110000 = "award_score_110000";
    public const string achievement_score_120000 = "award_score_120000";

    /// <summary>
    /// These are the keys of Profile.Boards, so a changed string would show an empty board while
    /// the old entries stay in the file under the old key.
    /// </summary>
    public const string leaderboard_best_level = "ranking_best_level";
    public const string leaderboard_best_combo = "ranking_best_combo";
    public const string leaderboard_best_score = "ranking_best_score";
    public const string leaderboard_best_quest = "ranking_best_quest";

    /// <summary>
    /// The order must match the index column of the achievement table: index 2 gives
    /// achievement_level_100. Add new steps at the end, since inserting one would shift the later
    /// steps to other identifiers.
    /// </summary>
    private static readonly string[] LevelSteps =
    [
        achievement_level_20, achievement_level_50, achievement_level_100, achievement_level_200, achievement_level_300,
        achievement_level_400, achievement_level_500, achievement_level_600, achievement_level_700, achievement_level_800,
        achievement_level_900, achievement_level_1000,
    ];

    /// <summary>
    /// Also by table index, from 0 for the 3 combo to 6 for the 30 combo; index 7 is past the end
    /// and gives an empty identifier.
    /// </summary>
    private static readonly string[] ComboSteps =
    [
        achievement_3_combo, achievement_5_combo, achievement_10_combo, achievement_15_combo, achievement_20_combo,
        achievement_25_combo, achievement_30_combo,
    ];

    /// <summary>
    /// By table index again: 0 stands for 30000 points and 9 for 120000.
    /// </summary>
    private static readonly string[] ScoreSteps =
    [
        achievement_score_30000, achievement_score_40000, achievement_score_50000, achievement_score_60000, achievement_score_70000,
        achievement_score_80000, achievement_score_90000, achievement_score_100000, achievement_score_110000, achievement_score_120000,
    ];

    /// <summary>The identifier of a ladder's step; empty past the ladder's end.</summary>
    public static string Achievement(AchievementType type, int index) => type switch
    {
        AchievementType.Level => LevelSteps.ElementAtOrDefault(index),
        AchievementType.Combo => ComboSteps.ElementAtOrDefault(index),
        AchievementType.Score => ScoreSteps.ElementAtOrDefault(index),
        _ => null,
    } ?? "";

    /// <summary>
    /// An unlisted type gives an empty string. A new type needs its own case here, or its scores
    /// would have no board of their own.
    /// </summary>
    public static string Leaderboard(LeaderboardType type) => type switch
    {
        LeaderboardType.Level => leaderboard_best_level,
        LeaderboardType.Combo => leaderboard_best_combo,
        LeaderboardType.Score => leaderboard_best_score,
        LeaderboardType.Quest => leaderboard_best_quest,
        _ => "",
    };
}
