namespace Brisvane.Engine.Routines;

/// <summary>What a routine waits for before its next step. A <see cref="Routine"/> may be yielded to wait for its end.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until everything else of this frame has run; from there, until the same point of the next frame.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool AtEndOfFrame { get; private init; }

    internal bool OnAmbientClock { get; private init; }

    internal Routine? Other { get; private init; }

    internal Func<bool>? Blocked { get; private init; }

    /// <summary>Seconds at the game's own speed, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>
    /// Seconds on the ambient clock, and at least a frame: for decoration that comes by itself, such as an idle greeting, which
    /// so waits while an alert rests the scene and carries on with what was left once it has gone.
    /// </summary>
    public static Wait Ambient(float seconds) => new() { Duration = seconds, OnAmbientClock = true };

    /// <summary>As long as the condition holds, tested once a frame; not at all when it does not hold now.</summary>
    public static Wait While(Func<bool> condition) => new() { Blocked = condition };

    public static implicit operator Wait(Routine routine) => new() { Other = routine };
}
