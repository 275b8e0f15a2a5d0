/*
 * Builds the mystery box as a rig: the body on the root, the glow and the lid on the body, so that
 * both follow its moves. Create returns the controller, whose track 0 lists the clips in the order
 * of Clips. Idle, Rattle and Open are indexes into that order and must change with it.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The mystery box as a puppet, with its foot on the origin of its object.</summary>
public static class MysteryBox
{
    /// <summary>The clips of track 0. The opening stays on its last pose.</summary>
    public const int Idle = 0, Rattle = 1, Open = 2;

    private const string Body = "body", Lid = "lid", Glow = "glow";

    /// <summary>
    /// The clips are made to join. The rattle starts with the body lifted by 12, as in idle, and
    /// ends on the ground squeezed to .82, where the opening begins.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip("idle", 3)
            .Lift(Body, (0, 12)).Sway(Body, 1, lift: 7).Sway(Body, 1, degrees: 2, lag: .25f)
            .Lift(Lid, (2, 0), (2.2f, 13), (2.6f, 11), (2.75f, 0)).Turn(Lid, (2, 0), (2.2f, 5), (2.6f, 4), (2.75f, 0)),
        new Clip("rattle", 1)
            .Lift(Body, (0, 12), (.6f, 56), (.85f, 60), (1, 0)).Sway(Body, 6, degrees: 9)
            .Stretch(Body, (.6f, 1.06f), (.88f, 1.1f), (1, .82f))
            .Lift(Lid, (.1f, 7), (.85f, 12), (1, 0)).Sway(Lid, 8, degrees: 4, lift: 5),
        new Clip("open", .7f)
            .Stretch(Body, (0, .82f), (.14f, 1.14f), (.3f, .94f), (.5f, 1))
            .Move(Lid, (.2f, 100, 70), (.45f, 172, -66), (.55f, 178, -54), (.68f, 180, -68))
            .Turn(Lid, (.2f, -50), (.45f, -16), (.68f, -6)).Scale(Lid, (.45f, .75f))
            .Show(Glow, (0, "fx_glow")).Scale(Glow, (0, .3f), (.2f, 1.5f), (.7f, 1)),
    ];

    public static SkeletonController Create(Node parent)
    {
        var node = parent.AddChild("MysteryBox");
        new Rig(node, 110, 208)
            .Part(Body, Rig.Root, 110, 208, "gb_box_base")
            .Prop(Glow, Body, 110, 60, new Sprite(null, 220, 220) { Colour = Colour.Hex(0xFFD870, .8f), Additive = true })
            .Part(Lid, Body, 110, 66, "gb_box_lid")
            .Build(Clips);
        // Only the idle clip compares equal and loops; the rattle and the opening play through
        // once.
        var entries = Clips.Select(clip => new SkeletonController.AnimationControl(clip.Name, loop: clip == Clips[Idle]));
        return node.Add(new SkeletonController { overrideMixDuration = .08f, List_TrackControls = [new([.. entries])] });
    }
}
