namespace Brisvane.Engine;

/// <summary>The time inside the game, which advances in fixed ticks. A frame is one tick.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float Tick = 1f / TicksPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s takes six ticks and never seven.</summary>
    internal const float Slack = 1e-4f;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds since the game started, at the game's own speed.</summary>
    public static double Now => Stage.Current.Now;

    public static double UnscaledNow => (double)Stage.Current.Frame / TicksPerSecond;

    /// <summary>
    /// Seconds on the clock of the endless decoration (a glow that bobs, lanterns that rise). It keeps step with the frames but
    /// stands still while an <see cref="Scenes.AmbienceRest"/> is live, so that a screen that waits on the player stops changing.
    /// </summary>
    public static double AmbientNow => Stage.Current.AmbientNow;

    public static bool AmbienceRests => Stage.Current.AmbienceHolds > 0;

    /// <summary>The length of this frame on the ambient clock: a tick, or nothing while the ambience rests.</summary>
    public static float AmbientDelta => AmbienceRests ? 0 : Tick;

    /// <summary>The length of this frame at the game's own speed.</summary>
    public static float Delta => Stage.Current.Delta;

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }
}
