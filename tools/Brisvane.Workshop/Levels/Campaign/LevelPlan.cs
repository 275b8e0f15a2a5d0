using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

public enum LevelRole { Ordinary, Hard, Treasure, Boss }

/// <summary>What the level of a number should be: its role, and how often the greedy bot should win it.</summary>
public readonly record struct LevelPlan(int Number)
{
    public const int FewestMoves = 12;

    private const int FirstSpecial = 35, SpecialEvery = 5, LastLesson = 10;

    private static readonly LevelRole[] Rotation = [LevelRole.Hard, LevelRole.Treasure, LevelRole.Boss];

    /// <summary>The win rates in percent from one hard level to the next: relief after it, then three swells.</summary>
    private static readonly int[] Wave = [33, 78, 74, 70, 65, 70, 75, 71, 67, 63, 67, 73, 69, 64, 61];

    public LevelRole Role => Number < FirstSpecial || Number % SpecialEvery != 0
        ? LevelRole.Ordinary
        : Rotation[(Number - FirstSpecial) / SpecialEvery % Rotation.Length];

    /// <summary>The win rates that are acceptable.</summary>
    public (double Low, double High) Band => Number switch
    {
        <= LastLesson => (.9, 1),
        < FirstSpecial => (.7, 1),
        _ => Role == LevelRole.Hard ? (.2, .45) : (.5, .85),
    };

    /// <summary>The win rate that calibration aims at.</summary>
    public double Target => Number switch
    {
        <= LastLesson => .99,
        _ when Role == LevelRole.Ordinary && Kinds.IntroducedAt(Number) => Number < FirstSpecial ? .93 : .78,
        < FirstSpecial => .94 - .005 * (Number - LastLesson),
        _ => Wave[(Number - FirstSpecial) % Wave.Length] / 100.0,
    };

    public static int MostMoves(D_Level level) => level.boards.Count > 1 ? 60 : 45;

    public static LevelRole RoleOf(D_Level level) => level.contents switch
    {
        GameContents.Treasure => LevelRole.Treasure,
        GameContents.BossTower => LevelRole.Boss,
        _ => level.hardlevel != 0 ? LevelRole.Hard : LevelRole.Ordinary,
    };
}
