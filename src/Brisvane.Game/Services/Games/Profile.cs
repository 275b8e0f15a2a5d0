namespace Brisvane.Game.Services;

/// <summary>A percentage, and when it last rose.</summary>
public sealed record AchievementProgress(float Percent, DateTime Changed);

public sealed record BoardEntry(long Value, DateTime Reached);

/// <summary>Everything that the local games service knows of its player.</summary>
public sealed record Profile(Player Player, Dictionary<string, AchievementProgress> Achievements, Dictionary<string, BoardEntry[]> Boards)
{
    public const int BoardLength = 10;

    private const float Complete = 100;

    public float Progress(string achievement) => Achievements.GetValueOrDefault(achievement)?.Percent ?? 0;

    public DateTime? UnlockedOn(string achievement) => Progress(achievement) >= Complete ? Achievements[achievement].Changed : null;

    /// <summary>The best entries, highest first.</summary>
    public BoardEntry[] Board(string board) => Boards.GetValueOrDefault(board) ?? [];

    /// <summary>Progress never falls. True when this unlocked the achievement.</summary>
    public bool Advance(string achievement, float percent)
    {
        percent = Math.Min(percent, Complete);
        if (percent <= Progress(achievement))
            return false;
        Achievements[achievement] = new(percent, Clock.Now);
        return percent >= Complete;
    }

    public void Enter(string board, long value) => Boards[board] =
        [.. Board(board).Append(new(value, Clock.Now)).DistinctBy(entry => entry.Value)
            .OrderByDescending(entry => entry.Value).Take(BoardLength)];
}
