/*
 * Assembles the fox from named parts and gives it the clips made by CheerClip and its fellows.
 * Those clips address parts by the constants here, so one set serves both the normal and the hard
 * fox, which differ in pictures alone. Create returns a SkeletonCharacter that plays clips by
 * number and falls back to the idle one.
 */
namespace Brisvane.Game.UI;

/// <summary>The baker fox as a puppet, 400 by 480 units, with its feet on the origin of its object.</summary>
public static partial class Fox
{
    /// <summary>The clips of track 0. <c>Play</c> returns to the idle one after a round; <c>SetIdle</c> keeps one going.</summary>
    public const int Cheer = 0, Dance = 1, Sad = 2, Success = 3, Wave = 4, Talk = 5, Idle = 6;

    public const string Tail = "tail";

    private const string Figure = "figure", Torso = "torso", LegLeft = "leg_left", LegRight = "leg_right";
    private const string Head = "head", EarLeft = "ear_left", EarRight = "ear_right", Hat = "hat";
    private const string Eyes = "eyes", Brows = "brows", Mouth = "mouth";
    private const string ArmLeft = "arm_left", Whisk = "whisk", ArmRight = "arm_right";
    private const string Shadow = "shadow", WhiskSpark = "whisk_spark", SparkLeft = "spark_left", SparkRight = "spark_right";

    /// <summary>
    /// The order must match the numbers from Cheer to Idle, because Create copies it into track 0.
    /// </summary>
    private static readonly Clip[] Clips = [CheerClip(), DanceClip(), SadClip(), SuccessClip(), WaveClip(), TalkClip(), IdleClip()];

    /// <param name="hard">In the red apron and with the daring look of hard levels.</param>
    public static SkeletonCharacter Create(Node parent, bool hard = false)
    {
        var node = parent.AddChild("Fox");
        var shadow = new Sprite("fx_glow", 280, 44) { Fit = SpriteFit.Stretch, Colour = Colour.Hex(0x170E3A, .7f) };
        // The point 200, 466 lands on the object's origin. A jump lifts Figure and everything it
        // carries, while the shadow and the two side sparks hang from the root and stay behind.
        // Head has no picture of its own: the skull is a separate part at the same joint.
        new Rig(node, 200, 466)
            .Prop(Shadow, Rig.Root, 204, 462, shadow)
            .Part(Figure, Rig.Root, 200, 466)
            .Part(Tail, Figure, 236, 398, "fox_tail")
            .Part(LegLeft, Figure, 176, 404, "fox_leg_left")
            .Part(LegRight, Figure, 224, 404, "fox_leg_right")
            .Part(Torso, Figure, 200, 410, hard ? "fox_body_hard" : "fox_body")
            .Part(Head, Torso, 200, 280)
            .Part(EarLeft, Head, 146, 164, "fox_ear_left")
            .Part(EarRight, Head, 254, 164, "fox_ear_right")
            .Part("skull", Head, 200, 280, "fox_head")
            .Part(Eyes, Head, 200, 212, hard ? "fox_eyes_fierce" : "fox_eyes_open")
            .Part(Brows, Head, 200, 172, hard ? null : "fox_brows")
            .Part(Mouth, Head, 200, 254, "fox_mouth_smile")
            .Part(Hat, Head, 204, 134, hard ? "fox_hat_hard" : "fox_hat")
            .Part(ArmLeft, Torso, 156, 316, "fox_arm_left_bare")
            .Part(Whisk, ArmLeft, 98, 339, "fox_whisk_held")
            .Part(ArmRight, Torso, 244, 316, "fox_arm_right")
            .Prop(WhiskSpark, Whisk, 36, 252, Spark(96))
            .Prop(SparkLeft, Rig.Root, 44, 110, Spark(76))
            .Prop(SparkRight, Rig.Root, 362, 150, Spark(64))
            .Build(Clips);
        // No entry in the list loops, so a clip played by number ends and the queued idle takes
        // over. Play_Combo also needs m_Idle_Anim, since IsIdle is false without it.
        return node.Add(new SkeletonCharacter
        {
            m_Idle_Anim = new(Clips[Idle].Name, loop: true),
            List_TrackControls = [new([.. Clips.Select(clip => new SkeletonController.AnimationControl(clip.Name))])],
        });
    }

    /// <summary>
    /// Has no picture, so nothing shows until Twinkle puts one in.
    /// </summary>
    private static Sprite Spark(float size) => new(null, size, size) { Colour = Colour.Hex(0xFFF2A8) };
}
