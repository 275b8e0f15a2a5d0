namespace Brisvane.Game.Core;

/// <summary>What a level is wanted for. The editor must be able to open one that is not playable yet.</summary>
public enum LevelUse { Play, Edit }

public sealed record LevelFault(string Field, string Reason)
{
    public override string ToString() => $"{Field}: {Reason}";
}

/// <summary>The rules of a level file, applied when the game loads one and by the workshop's check.</summary>
public sealed partial class LevelValidator
{
    private readonly D_Level level;
    private readonly List<LevelFault> faults = [];

    private LevelValidator(D_Level level) => this.level = level;

    public static IReadOnlyList<LevelFault> Check(D_Level level, LevelUse use = LevelUse.Play)
    {
        var validator = new LevelValidator(level);
        validator.CheckShape();
        // The rules of play may rely on every array and index being sound.
        if (validator.faults.Count == 0 && use == LevelUse.Play)
            validator.CheckPlayable();
        return validator.faults;
    }

    /// <summary>The level itself, or a <see cref="ContentException"/> for its first fault.</summary>
    public static D_Level Require(D_Level level, string file, LevelUse use) =>
        Check(level, use) is [var first, ..] ? throw new ContentException(file, first.ToString()) : level;

    private void Fault(string field, string reason) => faults.Add(new(field, reason));
}
