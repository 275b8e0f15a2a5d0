/*
 * Defines the fox's quiet clips, each layering its own keys over the shared breathing of Breathe.
 * A clip doesn't decide whether it repeats: Play runs it for one round and queues the idle clip,
 * while SetIdle loops it. Its parts therefore have to end a round in the pose in which they began
 * it, and sways are counted in whole swings per round.
 */
namespace Brisvane.Game.UI;

// The clips in which the fox stays on the ground. All of them loop. The left arm rises with negative angles, the right with positive.
public static partial class Fox
{
    /// <summary>
    /// Show swaps these pictures in, and a later null brings back the one the rig was built with. A
    /// hard fox thus gets its fierce eyes back after a blink.
    /// </summary>
    private const string Closed = "fox_eyes_closed", Happy = "fox_eyes_happy", Laughing = "fox_mouth_open";

    /// <summary>
    /// Three breaths in 7.2 s make 2.4 s each, against 1.8 s for each of the tail's four swings.
    /// The blinks and ear twitches keep clear of the look at the whisk, from 4.3 to 6 s, when the
    /// eyes are turned aside.
    /// </summary>
    private static Clip IdleClip() => new Clip("idle", 7.2f)
        .With(Breathe(3))
        .Sway(Tail, 4, degrees: 7, stretch: .025f)
        .Sway(Head, 1, degrees: -4)
        .Sway(Torso, 1, degrees: -1.5f, lag: -.06f)
        .Show(Eyes, (1.1f, Closed), (1.22f, null), (3.5f, Closed), (3.6f, null), (3.76f, Closed), (3.86f, null),
            (6.5f, Closed), (6.62f, null))
        .Turn(EarRight, (2.2f, 0), (2.28f, -17), (2.38f, 3), (2.47f, -12), (2.65f, 0))
        .Turn(EarLeft, (6.1f, 0), (6.18f, 16), (6.3f, -3), (6.45f, 0))
        // Now and then it admires its whisk.
        .Turn(ArmLeft, (4.3f, 0), (4.7f, -16), (5.6f, -16), (6, 0))
        .Turn(Whisk, (4.5f, 0), (4.75f, 22), (4.95f, -4), (5.15f, 22), (5.35f, -4), (5.55f, 16), (6, 0))
        .Move(Eyes, (4.3f, 0, 0), (4.5f, -5, 1), (5.6f, -5, 1), (5.8f, 0, 0))
        .Lift(Brows, (4.4f, 0), (4.6f, 5), (5.6f, 5), (5.9f, 0))
        .Show(Mouth, (4.7f, Laughing), (5.7f, null))
        .With(Twinkle(WhiskSpark, 4.9f));

    /// <summary>
    /// The keys at 0 set the drooping pose, and later keys return to it: the left ear goes from 48
    /// through 52 and 36 back to 48. The torso's two quick lifts after 1.5 s read as a sob. The
    /// mouth trembles 14 times in 2.8 s, or five times a second.
    /// </summary>
    private static Clip SadClip() => new Clip("sad", 2.8f)
        .With(Breathe(1))
        .Show(Eyes, (0, "fox_eyes_sad")).Show(Brows, (0, Clip.Nothing)).Show(Mouth, (0, "fox_mouth_sad"))
        .Lift(Torso, (0, -6), (1.5f, -6), (1.6f, -1), (1.72f, -5), (1.82f, 0), (2.3f, -6))
        .Lift(Head, (0, -12)).Turn(Head, (0, 6), (.4f, 10), (.8f, 1), (1.2f, 9), (1.6f, 6))
        .Turn(EarLeft, (0, 48), (1.5f, 52), (1.85f, 36), (2.5f, 48)).Turn(EarRight, (0, -52), (1.5f, -56), (1.85f, -40), (2.5f, -52))
        .Turn(Hat, (0, -9)).Move(Hat, (0, 8, -6))
        .Turn(Tail, (0, -26)).Scale(Tail, (0, .8f)).Lift(Tail, (0, -10)).Sway(Tail, 1, degrees: 3)
        .Turn(ArmLeft, (0, 38)).Turn(Whisk, (0, 42)).Turn(ArmRight, (0, -24))
        .Sway(Mouth, 14, stretch: .06f);

    /// <summary>
    /// The right arm swings between about 90 and 52 degrees and is down by 1.7 s. LowerTail holds
    /// the tail aside until 1.4 s and lets it rise by the end of the clip.
    /// </summary>
    private static Clip WaveClip() => new Clip("wave", 1.8f)
        .With(Breathe(1))
        .With(LowerTail(.25f, 1.4f))
        .Sway(Tail, 3, degrees: 6)
        .Turn(ArmRight, (.25f, 88), (.42f, 52), (.59f, 92), (.76f, 52), (.93f, 92), (1.1f, 52), (1.3f, 86), (1.7f, 0))
        .Move(ArmRight, (.25f, 8, 2), (1.3f, 8, 2), (1.7f, 0, 0))
        .Turn(Torso, (.3f, 4), (1.3f, 4), (1.75f, 0))
        .Turn(Head, (.35f, 9), (.8f, 6), (1.3f, 9), (1.8f, 0))
        .Turn(EarLeft, (.45f, 9), (1.3f, 4), (1.8f, 0))
        .Lift(Brows, (.2f, 5), (1.4f, 5), (1.7f, 0))
        .Show(Mouth, (.1f, Laughing), (1.6f, null))
        .Show(Eyes, (.55f, Happy), (1.25f, null));

    /// <summary>
    /// The open mouth shows in three spells, from .04, .74 and 1.36 s, and Scale flaps it
    /// meanwhile. The scale goes back to 1, 1 in the pauses, as at .68 and 1.2 s, because it would
    /// squash the smile too.
    /// </summary>
    private static Clip TalkClip() => new Clip("talk", 2.4f)
        .With(Breathe(1))
        .Sway(Tail, 2, degrees: 7)
        .Show(Mouth, (.04f, Laughing), (.62f, null), (.74f, Laughing), (1.14f, null), (1.36f, Laughing), (1.94f, null))
        .Scale(Mouth, (.04f, .9f, .55f), (.16f, 1, 1.05f), (.3f, .9f, .5f), (.45f, 1, .95f), (.6f, .95f, .6f), (.68f, 1, 1),
            (.76f, .9f, .55f), (.92f, 1, 1.1f), (1.12f, .95f, .6f), (1.2f, 1, 1), (1.3f, 1, 1),
            (1.38f, .9f, .55f), (1.5f, 1, 1), (1.64f, .9f, .5f), (1.78f, 1, 1), (1.92f, .95f, .6f), (2, 1, 1))
        .Turn(Head, (.3f, -5), (.9f, 3), (1.5f, -4), (1.9f, 2), (2.4f, 0))
        .Sway(Head, 4, lift: 2)
        .Lift(Brows, (.16f, 5), (.5f, 0), (.9f, 6), (1.2f, 0))
        .Turn(ArmRight, (.35f, 38), (.65f, 26), (.95f, 44), (1.5f, 0))
        .Turn(ArmLeft, (1.1f, 0), (1.5f, -20), (1.9f, -14), (2.4f, 0))
        .Turn(Whisk, (1.2f, 0), (1.5f, 20), (1.7f, 4), (1.9f, 18), (2.4f, 0))
        .Show(Eyes, (2.1f, Closed), (2.22f, null));

    // Each part follows the one that carries it a little late, which is what makes a puppet look soft.
    private static Func<Clip, Clip> Breathe(int breaths) => clip => clip
        .Sway(Torso, breaths, stretch: .018f)
        .Sway(Head, breaths, lift: 2, stretch: -.012f, lag: .08f)
        .Sway(Hat, breaths, degrees: 1.2f, stretch: .02f, lag: .2f)
        .Sway(EarLeft, breaths, degrees: -3, lag: .2f)
        .Sway(EarRight, breaths, degrees: 3, lag: .2f)
        .Sway(ArmLeft, breaths, degrees: -3, lag: .1f)
        .Sway(Whisk, breaths, degrees: -3, lag: .25f)
        .Sway(ArmRight, breaths, degrees: 4, lag: .1f);

    // A raised paw is lost against the tail, so the tail makes room.
    private static Func<Clip, Clip> LowerTail(float from, float to) => clip => clip
        .Turn(Tail, (from, -14), (to, -14), (clip.Duration, 0))
        .Scale(Tail, (from, .86f), (to, .86f), (clip.Duration, 1));

    /// <summary>
    /// Lasts half a second: at .3 the spark appears with no size, is full at .48 and gone at .8,
    /// after a quarter turn. Start it at least .5 s before the clip ends, or its closing keys fall
    /// outside.
    /// </summary>
    private static Func<Clip, Clip> Twinkle(string spark, float at) => clip => clip
        .Show(spark, (at, "fx_spark"), (at + .5f, null))
        .Scale(spark, (at, 0), (at + .18f, 1), (at + .5f, 0))
        .Turn(spark, (at, 0), (at + .5f, 90));
}
