namespace Brisvane.Game.UI;

/// <summary>Sweeps a highlight across the sprite of its object, by drawing a stripe of it again as light. Add the sprite first.</summary>
public abstract class UIShine : Graphic
{
    private const int Factor = 0, Width = 1, Softness = 2, Brightness = 3, Gloss = 4, Rotation = 5;

    private readonly float[] m_Values = [1, .5f, .5f, .5f, .5f, .15f];
    private Sprite m_Target = null!;
    private float _time;

    public ParameterTexture_N s_ParamTex { get; } = new(channels: 8, instanceLimit: 1);

    public bool IsAutoPlay { get; set; } = true;

    /// <summary>The seconds of a sweep, whatever the game's speed.</summary>
    public float duration { get; set; } = 1;

    public float loopDelay { get; set; }

    /// <summary>Where the stripe is: 1 before the sprite and 0 beyond it.</summary>
    public float effectFactor { get => m_Values[Factor]; set => Set(Factor, Math.Clamp(value, 0, 1)); }

    public float width { get => m_Values[Width]; set => Set(Width, Math.Clamp(value, 0, 1)); }

    public float softness { get => m_Values[Softness]; set => Set(Softness, Math.Clamp(value, .01f, 1)); }

    public float brightness { get => m_Values[Brightness]; set => Set(Brightness, Math.Clamp(value, 0, 1)); }

    /// <summary>The strength of a narrow glint in the middle of the stripe.</summary>
    public float gloss { get => m_Values[Gloss]; set => Set(Gloss, Math.Clamp(value, 0, 1)); }

    /// <summary>How far the stripe leans, in half turns.</summary>
    public float rotation { get => m_Values[Rotation]; set => Set(Rotation, value); }

    public void SetEffectParamsDirty(int index, float value) => s_ParamTex.SetData(index, value);

    public void SetEffectParamsDirty_All()
    {
        for (int i = 0; i < m_Values.Length; i++)
            SetEffectParamsDirty(i, m_Values[i]);
    }

    public void Play()
    {
        if (!IsAutoPlay || !m_Target.IsLive)
            return;
        _time += Time.AmbientDelta;
        if (_time < 0)
            return;
        effectFactor = 1 - _time / duration;
        if (_time >= duration)
            _time = -loopDelay;
    }

    protected override void Awake()
    {
        (m_Target, Additive) = (Node.Get<Sprite>()!, true);
        SetEffectParamsDirty_All();
    }

    protected override void Update() => Play();

    protected override void Draw(Painter painter)
    {
        float factor = s_ParamTex.GetData(Factor);
        if (factor is 0 or 1 || !m_Target.IsLive)
            return;
        var bounds = m_Target.DrawnBounds;
        var normal = Vectors.FromAngle(-180 * s_ParamTex.GetData(Rotation));
        float reach = Vector2.Dot(bounds.Size, Vector2.Abs(normal)) / 2, half = reach * s_ParamTex.GetData(Width) * .7f;
        float middle = Vector2.Dot(bounds.Centre, normal) + (reach + half) * (1 - 2 * factor);
        var stripe = new Band(normal, middle, half, s_ParamTex.GetData(Softness), s_ParamTex.GetData(Brightness) * m_Target.Colour.A);
        painter.InBand(m_Target, stripe);
        painter.InBand(m_Target, stripe with { HalfWidth = half * .35f, Strength = stripe.Strength * 2 * s_ParamTex.GetData(Gloss) });
    }

    private void Set(int channel, float value) => SetEffectParamsDirty(channel, m_Values[channel] = value);
}

/// <summary>The shine of a picture in the interface.</summary>
public sealed class UIShine_N : UIShine;

/// <summary>The shine of a picture on the board.</summary>
public sealed class UIShine_S : UIShine;
