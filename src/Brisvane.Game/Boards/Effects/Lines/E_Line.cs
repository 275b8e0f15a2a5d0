/*
 * Runs a line blast along its node's own y axis, with the node turned to suit the row, column or
 * diagonal. EffectLine sets the direction, pictures and clock, poses the parts once and books the
 * return to the pool; Update then advances the clock, and Pose works out the beam and both heads
 * from it. Awake builds the parts once for all the blasts that a pooled copy plays.
 */
namespace Brisvane.Game.Boards;

/// <summary>A line blast: two heads run apart, a cell for every step of the burst and on past the board, with a beam between.</summary>
public sealed class E_Line : Component
{
    public const float EffectTime = 1.2f;

    /// <summary>The beam's full length along a row or column, and along a diagonal.</summary>
    public const float Scale = 24, Scale_C = 33.936f;

    private const float FadeTime = .4f;
    private const float HeadStart = .15f;
    /// <summary>
    /// The place after the hues in List_Head, so it has to equal their number.
    /// </summary>
    private const int CashHead = 6;

    private static readonly string[] List_Line = BlockTypes.EveryHue("line_beam_{hue}");
    private static readonly string[] List_Head = [.. BlockTypes.EveryHue("line_head_{hue}"), "line_head_cash"];

    private E_Particle muzzle = null!;
    private float elapsed;
    private float length;

    public LineBeam Line { get; private set; } = null!;

    public LineHead Head1 { get; private set; } = null!;

    public LineHead Head2 { get; private set; } = null!;

    public void EffectLine(LineType linetype, Vector3 pos, ColorType color, bool cashtem)
    {
        Node.Position = pos.WithZ(GameDefine.Effect_Order_3);
        (Node.Rotation, length) = linetype switch
        {
            LineType.X => (90, Scale),
            LineType.Y => (0, Scale),
            LineType.C1 => (45, Scale_C),
            _ => (-45, Scale_C),
        };
        elapsed = 0;
        // A colour without a hue draws a place at random on each call, so the beam and the heads
        // may then differ.
        Line.Show(List_Line[EffectManager.HueOrAny(color)]);
        Head1.Launch(HeadPicture(color, cashtem));
        Head2.Launch(HeadPicture(color, cashtem));
        muzzle.SetColor(EffectManager.GetColor(color));
        muzzle.Play();
        // Posed before the first Update, so that a reused copy doesn't show where its last blast
        // ended.
        Pose();
        CallAfter(EffectTime, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(this);

    protected override void Awake()
    {
        Line = Node.AddChild(new LineBeam());
        muzzle = Node.AddChild(new E_Particle(EffectTemplates.LineMuzzle), z: -.05f);
        Head1 = Node.AddChild(new LineHead(), z: -.1f);
        Head2 = Node.AddChild(new LineHead(), z: -.1f);
        Head2.Node.Rotation = 180;
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        Pose();
    }

    private static string HeadPicture(ColorType color, bool cashtem) =>
        List_Head[cashtem && !color.IsHue() ? CashHead : EffectManager.HueOrAny(color)];

    private void Pose()
    {
        // At .6 s a row's progress is .5: the beam reaches 6 and the heads stand at 12 × .50625 =
        // 6.075. They start at .15, just clear of the centre.
        float progress = Math.Min(elapsed / EffectTime, 1);
        Line.Reach = length / 2 * progress;
        // Fading starts at .8 s; at 1 s the alpha is .5.
        Line.Colour = Colour.White.Faded(Math.Min((EffectTime - elapsed) / FadeTime, 1));
        float distance = length / 2 * float.Lerp(HeadStart / (Scale / 2), 1, progress);
        Head1.RunTo(distance);
        Head2.RunTo(-distance);
    }
}
