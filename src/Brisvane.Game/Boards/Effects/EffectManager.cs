namespace Brisvane.Game.Boards;

/// <summary>
/// Starts the board's effects at world positions. Each is a pooled copy of one of the <see cref="EffectTemplates"/> that
/// returns by itself; nothing waits for it. Without a window only the effects that a caller holds are taken from the pool.
/// </summary>
public sealed partial class EffectManager : Singleton<EffectManager>
{
    public static readonly Colour m_RED = Colour.Bytes(253, 98, 101), m_YELLOW = Colour.Bytes(250, 209, 36);
    public static readonly Colour m_GREEN = Colour.Bytes(89, 223, 40), m_BLUE = Colour.Bytes(0, 185, 227);
    public static readonly Colour m_PURPLE = Colour.Bytes(243, 97, 239), m_ORANGE = Colour.Bytes(255, 167, 9);

    /// <summary>The parent of every playing copy.</summary>
    public required Node BoardRoot { get; init; }

    private static bool IsWatched => Stage.Current.Host.Draws;

    public static Colour GetColor(ColorType color) => color switch
    {
        ColorType.R => m_RED,
        ColorType.Y => m_YELLOW,
        ColorType.G => m_GREEN,
        ColorType.B => m_BLUE,
        ColorType.P => m_PURPLE,
        ColorType.O => m_ORANGE,
        _ => Colour.White,
    };

    /// <summary>The colour's place in a list of pictures by colour; any place for a block that has none.</summary>
    internal static int HueOrAny(ColorType color) => color.IsHue() ? (int)color : Chance.Looks.Range(0, BlockTypes.Hues.Count);

    // Enough of the commonest effects for a big cascade, built before play rather than in the middle of it.
    protected override void Start()
    {
        if (!IsWatched)
            return;
        ObjectPool.Instance.CreatePool(EffectTemplates.PF_EffectBasic, 60);
        ObjectPool.Instance.CreatePool(EffectTemplates.PF_EffectLine, 8);
        ObjectPool.Instance.CreatePool(EffectTemplates.PF_EffectRainbowBolt, 20);
    }

    private T Take<T>(Template<T> template) where T : Component
    {
        var copy = ObjectPool.Instance.GetObject(template, BoardRoot);
        copy.Node.SetScale(1);
        return copy;
    }

    private E_Particle Hold(Template<E_Particle> template, Vector3 pos, float z, float destroy = 0)
    {
        var effect = Take(template);
        effect.SetZSpace(z);
        effect.Play(pos, destroy);
        return effect;
    }

    private E_Particle? Play(Template<E_Particle> template, Vector3 pos, float z = GameDefine.Effect_Order_2, float destroy = 0) =>
        IsWatched ? Hold(template, pos, z, destroy) : null;

    /// <summary>Tints the groups that allow it, and with <paramref name="frames"/> gives the sheets the colour's pictures.</summary>
    private void Play(Template<E_Particle> template, Vector3 pos, ColorType color, bool frames)
    {
        var effect = Play(template, pos);
        effect?.SetColor(GetColor(color));
        if (frames)
            effect?.SetTSA(HueOrAny(color));
    }

    /// <summary>Throws the picture of the colour, and tints nothing.</summary>
    private void Play(Template<E_ParticleTexture> template, Vector3 pos, ColorType color)
    {
        if (!IsWatched)
            return;
        var copy = Take(template);
        copy.SetTexture(HueOrAny(color));
        copy.Effect.Play(pos);
    }

    private void Throw(Template<E_Particle> template, Vector3 start_pos, Vector3 mid_pos, Vector3 end_pos, float time)
    {
        if (Play(template, start_pos, destroy: time + EffectTemplates.WakeTime) is not { } effect)
            return;
        effect.CurveMove(start_pos, mid_pos, end_pos, time);
        effect.CallAfter(time, effect.Stop);
    }
}
