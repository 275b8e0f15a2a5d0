/*
 * Builds a chest puppet and the clips that move it. The lid doesn't swing: opening hides the
 * closed lid and shows a separate open one, with the loot and the glow. Create returns a
 * controller that finds a clip by its place in Clips. It has no idle clip, so the chest keeps its
 * built pose until Play is called, and the caller has to ask for OpenIdle after Open, for instance
 * with AddPlay.
 */
namespace Brisvane.Game.UI;

/// <summary>The treasure chest as a puppet, 256 units square and centred on its object. It rests closed.</summary>
public static class Chest
{
    /// <summary>The clips of track 0.</summary>
    public const int Open = 0, OpenIdle = 1, Rock = 2, Hop = 3;

    private const string Body = "body", Lid = "lid", OpenLid = "open_lid", Loot = "loot", Glow = "glow", Spark = "spark";

    /// <summary>The moment of the opening at which the lid flies back.</summary>
    private const float Bursts = .3f;

    /// <summary>
    /// The order must match Open, OpenIdle, Rock and Hop. At .3 s the closed lid, squashed to .45
    /// of its height, gives way to the open one at .55, so the pictures change in mid-squash. In
    /// the idle clip the spark moves between .8 and 1.1 s, while its scale is 0, and so twinkles
    /// next in another place.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip("open", .9f)
            .Stretch(Body, (.18f, .8f), (.34f, 1.16f), (.52f, .93f), (.68f, 1.03f), (.85f, 1))
            .Lift(Body, (.22f, 0), (.37f, 16), (.52f, 0))
            .Scale(Lid, (.2f, 1, 1), (Bursts, 1, .45f)).Lift(Lid, (.2f, 0), (Bursts, 22))
            .With(Opened(Bursts))
            .Scale(OpenLid, (Bursts, 1, .55f), (.42f, 1.04f, 1.18f), (.58f, 1, .92f), (.76f, 1, 1))
            .Scale(Loot, (Bursts, .9f, .4f), (.48f, 1.04f, 1.3f), (.66f, 1, .92f), (.85f, 1, 1))
            .Scale(Glow, (Bursts, .3f), (.48f, 1.4f), (.9f, 1)),
        new Clip("open_idle", 2.4f)
            .With(Opened(0))
            .Sway(Body, 1, stretch: .012f).Sway(OpenLid, 1, stretch: .03f, lag: .15f).Sway(Loot, 2, stretch: .03f)
            .Scale(Glow, (1.2f, 1.18f), (2.4f, 1))
            .Show(Spark, (0, "fx_spark"))
            .Scale(Spark, (0, 0), (.3f, 1), (.7f, 0), (1.2f, 0), (1.5f, .8f), (1.9f, 0))
            .Move(Spark, (.8f, 0, 0), (1.1f, 70, -14))
            .Turn(Spark, (2.4f, 180)),
        new Clip("rock", .6f)
            .Turn(Body, (.07f, 8), (.18f, -7), (.3f, 4), (.43f, -2), (.58f, 0))
            .Lift(Body, (.07f, 14), (.125f, 4), (.18f, 12), (.25f, 2), (.3f, 6), (.45f, 0))
            .Turn(Lid, (.1f, 5), (.21f, -5), (.33f, 2), (.5f, 0))
            .Lift(Lid, (.1f, 10), (.16f, 4), (.21f, 9), (.4f, 0)),
        new Clip("hop", .6f)
            .Stretch(Body, (.07f, .84f), (.18f, 1.1f), (.32f, 1), (.39f, .9f), (.55f, 1))
            .Lift(Body, (.08f, 0), (.21f, 22), (.35f, 0))
            .Lift(Lid, (.14f, 0), (.28f, 16), (.39f, 0), (.46f, 4), (.54f, 0))
            .Turn(Lid, (.14f, 0), (.28f, -4), (.39f, 0)),
    ];

    public static SkeletonController Create(Node parent)
    {
        var node = parent.AddChild("Chest");
        // Body has no picture and carries the rest, so its keys move the whole chest. OpenLid and
        // Loot are built with pictures and must be hidden, while Glow and Spark start without one.
        new Rig(node, 128, 128)
            .Part(Body, Rig.Root, 128, 242)
            .Part(OpenLid, Body, 128, 124, "chest_lid_open")
            .Part("base", Body, 128, 242, "chest_base")
            .Prop(Glow, Body, 128, 96, new Sprite(null, 260, 260) { Colour = Colour.Hex(0xFFC850, .6f), Additive = true })
            .Part(Loot, Body, 128, 139, "chest_loot")
            .Part(Lid, Body, 128, 140, "chest_lid")
            .Prop(Spark, Body, 100, 88, new Sprite(null, 72, 72))
            .Hide(OpenLid, Loot)
            .Build(Clips);
        var entries = Clips.Select(clip => new SkeletonController.AnimationControl(clip.Name, loop: clip == Clips[OpenIdle]));
        return node.Add(new SkeletonController
        {
            overrideMixDuration = .05f,
            List_TrackControls = [new([.. entries])],
        });
    }

    /// <summary>
    /// Opening applies these switches at Bursts. The idle clip repeats them at 0, so it shows an
    /// open chest by itself.
    /// </summary>
    private static Func<Clip, Clip> Opened(float at) => clip => clip
        .Show(Lid, (at, Clip.Nothing))
        .Show(OpenLid, (at, "chest_lid_open"))
        .Show(Loot, (at, "chest_loot"))
        .Show(Glow, (at, "fx_glow"));
}
