/*
 * Builds the rainbow's effects: the halo that it wears at work, the tips of its bolts, its bursts,
 * and the charge and blast of two together. The halos last for HeldTime and so depend on their
 * holder to end them, while the bursts run out by themselves. Aura and Ripple are the shared
 * pieces.
 */
using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    /// <summary>Longer than any rainbow works, so that a halo is never back in the pool while its rainbow still holds it.</summary>
    private const float HeldTime = 60;

    /// <summary>How long two rainbows whirl before they go off.</summary>
    private const float ChargeTime = 1.08f;

    /// <summary>
    /// Groups and not a template, because each bolt builds them into a child of its own. SetColor
    /// reaches the ring through Tinted; the spark keeps its look.
    /// </summary>
    public static readonly PTC_Info[] BoltTip =
    [
        Tinted(Ring(1.15f, .3f).Flowing(rate: 7)),
        Still("fx_spark", .8f, .14f).Flowing(rate: 14) with { Rotation = (0, 90), SizeOverLife = [.6f, 1, .4f] },
    ];

    // The two that are held are shown at more than twice this size.
    public static readonly Template<E_Particle>
        PF_EffectRainbowBurstSelf = Effect(Aura()),
        PF_EffectRainbowX2BurstSelf = Effect(
        [
            Still("fx_glow", 4.4f, HeldTime, Night),
            .. Aura(),
            Still("rainbow_plain", .8f, HeldTime) with { Spin = -1100 },
        ]);

    public static readonly Template<E_Particle>
        PF_EffectRainbowBurst = Effect([Glow(1.3f, .55f, Gold), Ripple(1.3f, .3f).Flowing(rate: 6, seconds: .25f), Twinkles(6, .6f)]),
        PF_EffectRainbowBurstSelfEnd = Effect([Ripple(3, .35f), Flash(2), Streaks(12, 1.7f), Stars(RainbowStars, 14, 1.8f)]),
        PF_EffectRainbowBurstFly = Comet(Gold[1], [Wake(rate: 50, size: .45f, Starlight), Core("fx_spark", 1)]);

    /// <summary>
    /// Each stream stops one particle's life before ChargeTime, so that the last pieces arrive as
    /// the charge ends: rings .68 + .4, streaks .78 + .3, stars .68 + .4, each 1.08 s. The counts
    /// are 0 because Flowing supplies the pieces. The rings shrink from 6 to 1.8.
    /// </summary>
    public static readonly Template<E_Particle> PF_EffectRainbowX2Burst1 = Effect(
    [
        Ring(6, .4f, Rainbow).Flowing(rate: 3.2f, ChargeTime - .4f) with { SizeOverLife = [1, .8f, .3f], AlphaOverLife = [0, .8f, 1] },
        Streaks(0, 4).Inwards(from: 4, seconds: .3f).Flowing(rate: 60, ChargeTime - .3f),
        Stars(RainbowStars, 0, 1).Inwards(from: 3.6f, seconds: .4f).Flowing(rate: 40, ChargeTime - .4f),
    ]);

    public static readonly Template<E_Particle> PF_EffectRainbowX2Burst2 = Effect(
    [
        Rays(7, .5f, Starlight),
        Ripple(11, .65f),
        Flash(4.5f),
        Streaks(24, 4),
        Stars(RainbowStars, 36, 4.2f) with { Size = (.35f, .6f), Speed = (5, 24), Life = (.6f, 1) },
        Twinkles(24, 3.6f),
    ]);

    /// <summary>
    /// Grows fast and then slows, as each step of the curve is smaller: a ripple of 11 starts at
    /// 2.2.
    /// </summary>
    private static ParticleStyle Ripple(float size, float life) =>
        Still("fx_rainbow_ring", size, life) with { SizeOverLife = [.2f, .55f, .82f, 1], AlphaOverLife = [1, 1, .7f, 0] };

    /// <summary>
    /// An array, so that the double rainbow can put a dark glow behind it and a spinning rainbow in
    /// front. Ripples come every third of a second and last .5 s, so there is no gap between them.
    /// </summary>
    private static PTC_Info[] Aura() =>
    [
        Still("fx_rays", 1.7f, HeldTime, Starlight) with { Spin = 90, Additive = true },
        Ripple(1.3f, .5f).Flowing(rate: 3, HeldTime) with { SizeOverLife = [.6f, 1] },
        Twinkles(0, 1).Flowing(rate: 26, HeldTime) with { Size = (.14f, .26f) },
    ];
}
