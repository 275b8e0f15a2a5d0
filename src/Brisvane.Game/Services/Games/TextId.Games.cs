/*
 * Numbers the table texts for signing in, achievements and leaderboards. The ladder names at the
 * end are blocks of consecutive rows, so a longer ladder would run into the next block.
 */
namespace Brisvane.Game.Core;

public static partial class TextId
{
    public const int SignInTitle = 1170;
    public const int SignInExplanation = 1171;
    public const int SignInYourName = 1172;
    public const int SignInDefaultName = 1173;
    public const int AchievementsTitle = 1174;
    public const int LeaderboardsTitle = 1175;
    public const int AchievementsUnlocked = 1176;
    public const int AchievementUnlocked = 1177;
    public const int AchieveLevel = 1178;
    public const int AchieveCombo = 1179;
    public const int AchieveScore = 1180;
    public const int BoardLevel = 1181;
    public const int BoardCombo = 1182;
    public const int BoardScore = 1183;
    public const int BoardQuests = 1184;
    public const int BoardEmpty = 1185;

    // The names of a ladder's steps follow its first one.
    [TextRows(12)] public const int FirstLevelAchievement = 1200;
    /// <summary>
    /// Seven rows fill 1212 to 1218, which puts the first score name at 1219.
    /// </summary>
    [TextRows(7)] public const int FirstComboAchievement = 1212;
    [TextRows(10)] public const int FirstScoreAchievement = 1219;
}
