using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    /// <summary>Longer than any rainbow works, so that a halo is never back in the pool while its rainbow still holds it.</summary>
    private const float HeldTime = 60;

    /// <summary>How long two rainbows whirl before they go off.</summary>
    private const float ChargeTime = 1.08f;

    public static readonly PTC_Info[] BoltTip =
    [
        Tinted(Glow(1.15f, .2f).Flowing(rate: 10), Ring(1.05f, .3f).Flowing(rate: 4)),
        Still("fx_spark", .6f, .14f).Flowing(rate: 14) with { Rotation = (0, 90), SizeOverLife = [.6f, 1, .4f] },
    ];

    // The two that are held are shown at more than twice this size.
    public static readonly Template<E_Particle>
        PF_EffectRainbowBurstSelf = Effect(Aura()),
        PF_EffectRainbowX2BurstSelf = Effect([.. Aura(), Still("rainbow_plain", .8f, HeldTime) with { Spin = -1100, AlphaOverLife = [1] }]);

    public static readonly Template<E_Particle>
        PF_EffectRainbowBurst = Effect([Glow(1.4f, .55f, Gold), Ring(1.2f, .25f, Rainbow).Flowing(rate: 7, seconds: .3f), Twinkles(6, .6f, Rainbow)]),
        PF_EffectRainbowBurstSelfEnd = Effect([Ring(2.8f, .4f, Starlight), Flash(1.9f), Streaks(12, 1.6f, Rainbow), Stars(14, 1.7f, Rainbow)]),
        PF_EffectRainbowBurstFly = Comet(Gold[1], [Wake(rate: 45, size: .36f, Rainbow), Core("fx_spark", .75f)]);

    public static readonly Template<E_Particle> PF_EffectRainbowX2Burst1 = Effect(
    [
        Ring(6, .4f, Rainbow).Flowing(rate: 3.2f, seconds: ChargeTime - .4f) with { SizeOverLife = [1, .8f, .3f], AlphaOverLife = [0, .8f, 1] },
        Streaks(0, 2.5f, Rainbow).Inwards(from: 4, seconds: .3f).Flowing(rate: 70, seconds: ChargeTime - .3f),
    ]);

    public static readonly Template<E_Particle> PF_EffectRainbowX2Burst2 = Effect(
    [
        Rays(7, .5f, Starlight),
        Still("fx_rainbow_ring", 12, .7f) with { SizeOverLife = [.1f, .45f, .75f, 1], AlphaOverLife = [1, 1, .7f, 0] },
        Flash(4.5f),
        Streaks(24, 4, Rainbow),
        Stars(36, 4.2f, Rainbow) with { Size = (.3f, .55f), Speed = (5, 24), Life = (.6f, 1) },
        Twinkles(24, 3.6f),
    ]);

    private static PTC_Info[] Aura() =>
    [
        Still("fx_rays", 1.7f, HeldTime, Starlight) with { Spin = 90, Additive = true },
        Still("fx_rainbow_ring", 1.2f, .5f).Flowing(rate: 3, HeldTime) with { SizeOverLife = [.6f, 1] },
        Twinkles(0, .8f, Rainbow).Flowing(rate: 26, HeldTime) with { Size = (.12f, .22f) },
    ];
}
