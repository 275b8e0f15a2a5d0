namespace Brisvane.Game.Boards;

/// <summary>The few motions from which every board effect is put together. Sizes are board units; a cell is 0.8.</summary>
internal static class ParticleKit
{
    public static readonly string[] Shards = ["fx_shard_1", "fx_shard_2", "fx_shard_3"];
    public static readonly string[] Crumbs = ["fx_crumb_1", "fx_crumb_2", "fx_crumb_3"];
    public static readonly string[] Scraps = ["fx_confetti_1", "fx_confetti_2"];
    public static readonly string[] Planks = ["fx_plank_1", "fx_plank_2"];
    public static readonly string[] Bars = ["fx_bar_1", "fx_bar_2"];
    public static readonly string[] Bricks = ["fx_brick_1", "fx_brick_2"];
    public static readonly string[] Petals = ["fx_petal"];
    public static readonly string[] GoldStars = ["fx_starlet_gold"];
    public static readonly string[] RainbowStars = BlockTypes.EveryHue("fx_starlet_{hue}");

    /// <summary>A white star, which takes the colour that it is given.</summary>
    public static readonly string[] TintedStars = ["fx_star"];

    private static readonly float[] Widening = [.25f, .62f, .83f, .95f, 1];
    private static readonly float[] Flaring = [.6f, 1, .85f, 0];
    private static readonly float[] Twinkling = [0, 1, .6f, .8f, 0];
    private static readonly float[] Opaque = [1];

    /// <summary>One picture that stays where it is.</summary>
    public static ParticleStyle Still(string picture, float size, float life, Colour[]? tones = null) =>
        new(picture) { Burst = 1, Size = size, Life = life, Colours = tones ?? EffectTones.White };

    public static ParticleStyle Glow(float size, float life, Colour[]? tones = null) =>
        Still("fx_glow", size, life, tones) with { SizeOverLife = [.7f, 1, 1], AlphaOverLife = [1, .7f, 0], Additive = true };

    public static ParticleStyle Flash(float size, Colour[]? tones = null) =>
        Still("fx_flash", size, .12f + size * .03f, tones) with { SizeOverLife = Flaring, AlphaOverLife = Opaque, Rotation = (0, 360) };

    public static ParticleStyle Ring(float size, float life, Colour[]? tones = null) =>
        Still("fx_ring", size, life, tones) with { SizeOverLife = Widening, AlphaOverLife = [1, 1, .7f, 0], Additive = true };

    public static ParticleStyle Rays(float size, float life, Colour[]? tones = null) =>
        Still("fx_rays", size, life, tones) with { SizeOverLife = Widening, Rotation = (0, 360), Spin = 70, Additive = true };

    /// <summary>Solid pieces that are tossed up, tumble and fall.</summary>
    public static ParticleStyle Debris(string[] pictures, int count, float size, Colour[]? tones = null, float force = 1) => new(pictures)
    {
        Burst = count,
        Colours = tones ?? EffectTones.White,
        Size = (size * .85f, size * 1.35f),
        SizeOverLife = [.8f, 1, 1, .9f, .7f, 0],
        AlphaOverLife = Opaque,
        Life = (.5f, .72f),
        Direction = (-50, 230),
        Radius = (.08f * force, .26f * force),
        Speed = (2.2f * force, 4.8f * force),
        Gravity = 15,
        Drag = 2.4f,
        Rotation = (0, 360),
        Spin = (-480, 480),
    };

    /// <summary>Light things that shoot out, are caught by the air and sink.</summary>
    public static ParticleStyle Flutter(string[] pictures, int count, float size, Colour[]? tones = null, float force = 1) =>
        Debris(pictures, count, size, tones, force * 1.25f) with { Life = (.55f, .9f), Gravity = 6, Drag = 5.5f, Direction = (0, 360) };

    public static ParticleStyle Splash(int count, float size, Colour[]? tones = null, float force = 1) =>
        Debris(["fx_drop"], count, size, tones, force) with { FacesTravel = true, Rotation = 90, Spin = 0 };

    /// <summary>Clouds that roll outwards and shrink away.</summary>
    public static ParticleStyle Puffs(int count, float size, Colour[] tones, float reach = .45f) => new("fx_smoke")
    {
        Burst = count,
        Colours = tones,
        Size = (size * .75f, size * 1.1f),
        SizeOverLife = [.6f, 1, .85f, .5f, 0],
        AlphaOverLife = [1, .9f, .7f],
        Life = (.32f, .48f),
        Radius = (reach * .2f, reach * .45f),
        Speed = (reach * 3.5f, reach * 5.5f),
        Gravity = -1.5f,
        Drag = 6,
        Rotation = (0, 360),
        Spin = (-90, 90),
    };

    public static ParticleStyle Twinkles(int count, float reach, Colour[]? tones = null) => new("fx_spark")
    {
        Burst = count,
        Colours = tones ?? EffectTones.Starlight,
        Size = (.3f, .52f),
        SizeOverLife = Twinkling,
        AlphaOverLife = Opaque,
        Life = (.35f, .6f),
        Radius = (reach * .25f, reach * .5f),
        Speed = (reach * 1.2f, reach * 3),
        Drag = 4,
    };

    public static ParticleStyle Stars(string[] pictures, int count, float reach) =>
        Flutter(pictures, count, .3f, force: reach) with { Life = (.45f, .7f) };

    /// <summary>Needles of light that shoot straight out.</summary>
    public static ParticleStyle Streaks(int count, float reach, Colour[]? tones = null) => new("fx_streak")
    {
        Burst = count,
        Colours = tones ?? EffectTones.Starlight,
        Size = (.3f + reach * .15f, .45f + reach * .3f),
        SizeOverLife = [.6f, 1, .7f, 0],
        AlphaOverLife = Opaque,
        Life = (.22f, .36f),
        Radius = (reach * .15f, reach * .3f),
        Speed = (reach * 4, reach * 6.5f),
        Drag = 6,
        FacesTravel = true,
    };

    /// <summary>The same particles drawn in from a distance, to vanish at the centre.</summary>
    public static ParticleStyle Inwards(this ParticleStyle style, float from, float seconds) =>
        style with { Radius = (from * .8f, from), Speed = -from * .8f / seconds, Life = seconds, Drag = 0, Gravity = 0 };

    /// <summary>The same particles as a steady flow instead of a burst.</summary>
    public static ParticleStyle Flowing(this ParticleStyle style, float rate, float seconds = float.PositiveInfinity) =>
        style with { Burst = Math.Min(style.Burst, 1), Rate = rate, Duration = seconds };

    /// <summary>Glitter that something in flight leaves behind until it is stopped.</summary>
    public static ParticleStyle Wake(float rate, float size, Colour[] tones) => Twinkles(0, .2f, tones).Flowing(rate) with
    {
        Size = (size * .5f, size),
        SizeOverLife = [1, .9f, .6f, 0],
        Life = (.25f, EffectTemplates.WakeTime),
        LeftBehind = true,
    };

    /// <summary>Styles that take the colour of the block.</summary>
    public static PTC_Info Tinted(params ParticleStyle[] styles) => new(styles) { m_ColorChangePermit = true };

    /// <summary>Glossy chips in the colour of the block.</summary>
    public static PTC_Info Chips(int count, float size, float force = 1) => new(Debris(Shards, count, size, force: force))
    {
        m_Sheet = ByHue("fx_chip_{hue}_1", "fx_chip_{hue}_2", "fx_chip_{hue}_3"),
        m_BundleCnt = 3,
        m_Random = true,
    };

    /// <summary>A sheet with one bundle of pictures for each colour.</summary>
    public static string[] ByHue(params string[] patterns) =>
        [.. BlockTypes.Hues.SelectMany(hue => patterns.Select(pattern => pattern.Replace("{hue}", hue)))];
}
