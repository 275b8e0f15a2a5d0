/*
 * Builds a gift box in a chosen paper, with clips for two openings, their idles and an eager hop.
 * An opening shakes the box, crouches it and throws the lid off at Bursts, and the matching idle
 * keeps the open box glowing. Create sets no idle clip, so the caller queues it: after Play with
 * OpenGrand, 0, comes AddPlay with GrandIdle, 2.
 */
namespace Brisvane.Game.UI;

/// <summary>The papers that a gift box comes in.</summary>
public enum Wrapping { Red, Blue, Green, Purple, Gold }

/// <summary>A gift box as a puppet, 200 units square and centred on its object. It rests closed.</summary>
public static class GiftBox
{
    public const float Size = 200;

    /// <summary>The clips of track 0. The idle clip of an opening comes two after it.</summary>
    public const int OpenGrand = 0, Open = 1, GrandIdle = 2, OpenIdle = 3, Eager = 4;

    /// <summary>The moment of an opening at which the lid flies off.</summary>
    public const float Bursts = 1.05f;

    private const string Body = "body", Lid = "lid", Glow = "glow";
    private const float OpeningSeconds = 1.7f;

    /// <summary>
    /// The order must match the constants. The grand opening adds two hops and is down again at .72
    /// s, just before the crouch begins at .75. The eager clip is still after 1 s, which leaves a
    /// pause of .6 s between rounds.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        Opening("open_grand", shake: 11).Lift(Body, (.1f, 0), (.25f, 26), (.4f, 0), (.55f, 40), (.72f, 0)),
        Opening("open", shake: 7),
        Opened("grand_idle", glow: 1.35f),
        Opened("open_idle", glow: 1.15f),
        new Clip("eager", 1.6f)
            .Stretch(Body, (.1f, .86f), (.24f, 1.1f), (.4f, 1), (.48f, .9f), (.64f, 1))
            .Lift(Body, (.12f, 0), (.28f, 22), (.44f, 0))
            .Turn(Body, (.6f, 0), (.68f, 5), (.78f, -5), (.88f, 3), (1, 0))
            .Lift(Lid, (.2f, 0), (.35f, 18), (.48f, 0), (.56f, 5), (.64f, 0))
            .Turn(Lid, (.2f, 0), (.35f, -7), (.48f, 0)),
    ];

    /// <summary>
    /// The enum's name becomes part of the picture's name, so Red gives "giftbox_red" and renaming
    /// a member asks for another picture. Create adds "_base" or "_lid".
    /// </summary>
    public static string Picture(Wrapping wrapping) => "giftbox_" + wrapping.ToString().ToLowerInvariant();

    public static SkeletonController Create(Node parent, Wrapping wrapping)
    {
        var node = parent.AddChild("GiftBox");
        new Rig(node, Size / 2, Size / 2)
            .Part(Body, Rig.Root, 100, 184)
            .Prop(Glow, Body, 100, 72, new Sprite(null, 240, 240) { Colour = Colour.Hex(0xFFD870, .75f), Additive = true })
            .Part("base", Body, 100, 184, Picture(wrapping) + "_base")
            .Part(Lid, Body, 100, 84, Picture(wrapping) + "_lid")
            .Build(Clips);
        // Loops the clips numbered 2 and up, so a clip that should play once has to come before
        // them.
        var entries = Clips.Select((clip, index) => new SkeletonController.AnimationControl(clip.Name, loop: index > Open));
        return node.Add(new SkeletonController { overrideMixDuration = .05f, List_TrackControls = [new([.. entries])] });
    }

    /// <summary>
    /// The shaking grows from half of shake to all of it: 11 gives 5.5, 7.7 and then 11 degrees.
    /// The lid leaves at 1.05 s, between the deepest crouch at 1 and the full stretch at 1.13, and
    /// has faded out by 1.5.
    /// </summary>
    private static Clip Opening(string name, float shake) => new Clip(name, OpeningSeconds)
        .Turn(Body, (.08f, shake / 2), (.2f, -shake / 2), (.32f, shake * .7f), (.43f, -shake * .7f), (.53f, shake), (.62f, -shake),
            (.7f, shake), (.8f, 0))
        .Stretch(Body, (.75f, 1), (Bursts - .05f, .74f), (Bursts + .08f, 1.2f), (1.3f, .92f), (1.45f, 1.04f), (1.6f, 1))
        .Lift(Lid, (.3f, 0), (.38f, 7), (.46f, 0), (.55f, 12), (.63f, 0), (.7f, 14), (.8f, 0))
        .Move(Lid, (Bursts, 0, 0), (1.25f, 60, 170), (1.5f, 150, 230))
        .Turn(Lid, (Bursts, 0), (1.5f, -70))
        .Fade(Lid, (1.25f, 1), (1.5f, 0))
        .Show(Glow, (Bursts, "fx_glow"))
        .Scale(Glow, (Bursts, .2f), (1.25f, 1.7f), (OpeningSeconds, 1));

    /// <summary>
    /// Hides the lid from the start, so the box is open without the opening's keys. The glow begins
    /// and ends a round at 1, the size at which Opening leaves it.
    /// </summary>
    private static Clip Opened(string name, float glow) => new Clip(name, 2.4f)
        .Show(Lid, (0, Clip.Nothing))
        .Show(Glow, (0, "fx_glow"))
        .Sway(Body, 1, stretch: .018f)
        .Scale(Glow, (1.2f, glow), (2.4f, 1));
}
