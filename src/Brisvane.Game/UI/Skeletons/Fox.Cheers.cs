/*
 * Builds the fox's leaping clips from two helpers: Beam gives the happy face and wagging tail, and
 * Jump writes a whole leap from its start, length and height. Each clip then adds limbs and sparks
 * timed by hand to those leaps, so a change to a Jump call means moving the keys around it as
 * well. SkeletonCharacter picks Cheer or Dance for a combo while the fox idles.
 */
namespace Brisvane.Game.UI;

// The clips in which the fox jumps for joy.
public static partial class Fox
{
    /// <summary>
    /// The leap lasts from .18 to .64 s with its top at .41, so the legs kick at .42 and the tilt
    /// of Figure is gone on landing.
    /// </summary>
    private static Clip CheerClip() => new Clip("cheer", 1.2f)
        .With(Beam(.14f, 1.1f))
        .With(Jump(.18f, .46f, 62))
        .Turn(ArmLeft, (.14f, 14), (.34f, -52), (.7f, -46), (.85f, -52), (1.2f, 0))
        .Turn(Whisk, (.14f, -8), (.38f, 50), (.85f, 42), (1.2f, 0))
        .Turn(ArmRight, (.14f, -14), (.34f, 78), (.7f, 60), (.85f, 74), (1.2f, 0))
        .Turn(LegRight, (.2f, 0), (.42f, 50), (.62f, 0))
        .Turn(LegLeft, (.2f, 0), (.42f, -14), (.62f, 0))
        .Turn(Head, (.14f, 3), (.42f, -9), (.85f, -5), (1.2f, 0))
        .Turn(Figure, (.18f, 0), (.42f, 4), (.64f, 0))
        .With(Twinkle(SparkLeft, .3f)).With(Twinkle(SparkRight, .42f));

    /// <summary>
    /// The hops start .38 s apart and peak at .23, .61 and .99 s. The lean, the kicking leg and the
    /// raised arm change sides with each peak.
    /// </summary>
    private static Clip DanceClip() => new Clip("dance", 1.5f)
        .With(Beam(.08f, 1.4f))
        .With(Jump(.1f, .26f, 20)).With(Jump(.48f, .26f, 20)).With(Jump(.86f, .26f, 20))
        .Turn(Figure, (.26f, 7), (.62f, -7), (1, 7), (1.3f, 0))
        .Turn(Head, (.32f, 7), (.68f, -8), (1.06f, 7), (1.45f, 0))
        .Turn(LegRight, (.24f, 36), (.4f, 0), (.84f, 0), (1, 36), (1.16f, 0))
        .Turn(LegLeft, (.46f, 0), (.62f, -36), (.78f, 0))
        .Turn(ArmLeft, (.24f, 10), (.6f, -48), (.98f, 10), (1.4f, 0))
        .Turn(Whisk, (.28f, -14), (.64f, 52), (1.02f, -14), (1.45f, 0))
        .Turn(ArmRight, (.24f, 78), (.6f, -8), (.98f, 78), (1.4f, 0))
        .With(Twinkle(SparkRight, .15f)).With(Twinkle(WhiskSpark, .5f)).With(Twinkle(SparkLeft, .9f));

    /// <summary>
    /// The big leap lasts from .26 to .88 s. The twirl takes Figure's width to -1, a mirror image,
    /// at .56 s and back to 1 by .76, before the feet touch down. The small hop peaks at 1.36 s,
    /// together with the right leg's kick.
    /// </summary>
    private static Clip SuccessClip() => new Clip("success", 2.8f)
        .With(Beam(.2f, 2.7f))
        .With(Jump(.26f, .62f, 96)).With(Jump(1.2f, .32f, 30))
        // It twirls once at the top of its leap, and its hat comes down a little after it.
        .Scale(Figure, (.36f, 1, 1), (.56f, -1, 1), (.76f, 1, 1))
        .Lift(Hat, (.5f, 0), (.82f, 46), (1, 0))
        .Turn(Hat, (.5f, 0), (.8f, -14), (1.02f, 4), (1.2f, 0))
        .Turn(ArmLeft, (.2f, 20), (.42f, -52), (.95f, -30), (1.33f, -52), (1.52f, -24), (1.68f, -50), (2.1f, -38), (2.35f, -50), (2.8f, 0))
        .Turn(Whisk, (.2f, -10), (.46f, 48), (.95f, 28), (1.33f, 48), (1.52f, 24),
            (1.72f, 56), (1.9f, 30), (2.08f, 56), (2.35f, 42), (2.8f, 0))
        .Turn(ArmRight, (.2f, -20), (.42f, 80), (.95f, 40), (1.33f, 82), (1.55f, 50),
            (1.75f, 88), (1.95f, 54), (2.15f, 88), (2.35f, 60), (2.8f, 0))
        .Turn(LegLeft, (.28f, 0), (.56f, -30), (.86f, 0))
        .Turn(LegRight, (.28f, 0), (.56f, 30), (.86f, 0), (1.2f, 0), (1.36f, 46), (1.52f, 0))
        .Turn(Torso, (1.45f, 0), (1.75f, 4), (2.1f, -4), (2.45f, 2), (2.8f, 0))
        .Turn(Head, (1, 0), (1.38f, -8), (1.8f, 7), (2.15f, -7), (2.5f, 3), (2.8f, 0))
        .With(Twinkle(SparkLeft, .5f)).With(Twinkle(SparkRight, 1.15f)).With(Twinkle(WhiskSpark, 1.65f));

    /// <summary>
    /// The cast keeps the number of wags whole, so the tail ends where it began: 1.2 s gives 3, 1.5
    /// gives 4 and 2.8 gives 8. The clip must last over .65 s, or the tail's keys would cross.
    /// </summary>
    private static Func<Clip, Clip> Beam(float from, float to) => clip => clip
        .Show(Eyes, (from, Happy), (to, null))
        .Show(Mouth, (from, Laughing), (to, null))
        .Lift(Brows, (from, 4), (to, 4), (clip.Duration, 0))
        .With(LowerTail(.3f, clip.Duration - .35f))
        .Sway(Tail, (int)(clip.Duration * 3), degrees: 10);

    /// <summary>Crouches, leaves the ground at <paramref name="at"/> and lands softly, with ears and hat trailing behind.</summary>
    private static Func<Clip, Clip> Jump(float at, float seconds, float height) => clip =>
    {
        // Force scales the squash, the shadow and the trailing parts: a height of 96 gives 1, and
        // 20 gives about .46. The crouch starts .24 s before take-off, but not before the clip
        // does. The start must be later than .03 s, to leave room for the crouch's lowest key.
        float top = at + seconds / 2, lands = at + seconds, force = MathF.Sqrt(height / 96), crouch = Math.Max(at - .24f, 0);
        // Reaching .6 of the height after 18% of the time comes close to a thrown body's arc,
        // which would be at .59. The ears settle .32 s after landing, so the clip has to last that
        // long.
        return clip
            .Lift(Figure, (at, 0), (at + seconds * .18f, height * .6f), (top, height), (lands - seconds * .18f, height * .6f), (lands, 0))
            .Stretch(Figure, (crouch, 1), (at - .03f, 1 - .11f * force), (at + .07f, 1 + .1f * force), (top, 1),
                (lands - .02f, 1 + .04f * force), (lands + .06f, 1 - .09f * force), (lands + .22f, 1))
            .Scale(Shadow, (at, 1), (top, 1 - .4f * force), (lands, 1))
            .Turn(EarLeft, (at, 0), (at + .12f, 22 * force), (lands, -8 * force), (lands + .12f, 18 * force), (lands + .32f, 0))
            .Turn(EarRight, (at, 0), (at + .12f, -22 * force), (lands, 8 * force), (lands + .12f, -18 * force), (lands + .32f, 0))
            .Lift(Hat, (top, 0), (lands - .02f, 12 * force), (lands + .1f, -4 * force), (lands + .25f, 0));
    };
}
