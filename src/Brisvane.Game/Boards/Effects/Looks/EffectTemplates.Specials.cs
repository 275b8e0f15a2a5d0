using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    public static readonly Template<E_Particle>
        PF_EffectSwap = Effect([Twinkles(4, .5f) with { Size = (.16f, .3f), Life = (.25f, .4f) }]),
        PF_EffectSpecialCreate = Effect([Rays(2.3f, .45f, Gold), Ring(1.7f, .4f, Starlight), Streaks(8, 1), Twinkles(8, .9f)]),
        PF_EffectBomb = Effect(Blast(radius: 1.8f)),
        PF_EffectBomb2 = Effect([.. Blast(radius: 2.7f), Shockwave(8, .8f, Gold)]),
        PF_EffectBombBoxBurst = Effect([.. Blast(radius: 2.7f), Shockwave(11, .6f, Fire), Debris(Planks, 10, .6f, Wood, force: 2.4f)]),
        PF_BurtterflyBurst = Effect([Tinted(Glow(2, .35f), Ring(1.9f, .36f), Flutter(Petals, 10, .3f, White, 1.2f)), Flash(1.3f), Twinkles(6, .9f)]),
        PF_EffectHammerBurst = Effect([Puffs(7, .55f, Flour, reach: .8f), Ring(2.3f, .35f, Gold), Flash(1.9f), Streaks(10, 1.3f), Stars(7, 1.4f, Gold)]),
        PF_EffectFirecracker1 = Effect(Firecracker("firecracker_0", "firecracker_tube_berry", firstArm: 0, reach: 1.6f, Jam)),
        PF_EffectFirecracker2 = Effect(Firecracker("firecracker_1", "firecracker_tube_teal", firstArm: 45, reach: 2.26f, Teal));

    public static readonly Template<E_Particle> PF_EffectPocket =
        Comet(Magic[1], [Wake(rate: 40, size: .36f, Starlight), Core("fx_glow", 1) with { Colours = Magic }, Core("fx_star", .42f) with { Colours = Gold }]);

    /// <summary>A flash, a ball of fire that turns to smoke, and sparks.</summary>
    private static PTC_Info[] Blast(float radius) =>
    [
        Puffs(10, radius * .5f, Soot, radius * .85f) with { Delay = .08f },
        Glow(radius * 2.2f, .3f, Fire),
        Puffs(12, radius * .58f, Fire, radius * .75f) with { Life = (.26f, .38f), AlphaOverLife = [1, 1, 1, 0] },
        Puffs(7, radius * .46f, Starlight, radius * .42f) with { Life = (.18f, .28f), AlphaOverLife = [1, 1, 1, 0] },
        Ring(radius * 2.3f, .36f, Starlight),
        Flash(radius * 1.5f),
        Streaks(14, radius * 1.1f),
        Stars(10, radius * 1.1f, Gold),
    ];

    /// <summary>A ring that travels at an even pace, as the cells that it passes burst.</summary>
    private static ParticleStyle Shockwave(float size, float seconds, Colour[] tones) =>
        Ring(size, seconds, tones) with { SizeOverLife = [.1f, 1], AlphaOverLife = [1, .9f, .6f, 0] };

    /// <summary>The bundle swells, and its four rockets fly two cells each and go off.</summary>
    private static PTC_Info[] Firecracker(string bundle, string rocket, float firstArm, float reach, Colour[] tones)
    {
        const float Fuse = .1f, Flight = .2f;
        return
        [
            Still(bundle, GameDefine.Cell_Size, Fuse + Time.Tick) with { SizeOverLife = [1, 1.35f], AlphaOverLife = [1] },
            Puffs(5, .5f, Mist) with { Delay = Fuse },
            .. Enumerable.Range(0, 4).Select(arm => Arm(firstArm + arm * 90)),
            Flash(1.3f) with { Delay = Fuse },
            Flutter(Scraps, 12, .22f, Rainbow, force: 1.6f) with { Delay = Fuse },
        ];

        PTC_Info Arm(float angle)
        {
            var flying = Still(rocket, .7f, Flight) with { Delay = Fuse, Direction = angle, Speed = reach / Flight, FacesTravel = true };
            return new(
                Twinkles(7, 0, Gold) with { Delay = Fuse, Direction = (angle - 7, angle + 7), Speed = (reach, reach * 5) },
                flying with { Rotation = -90, AlphaOverLife = [1] },
                Flash(1.1f, tones) with { Delay = Fuse + Flight, Direction = angle, Radius = reach },
                Flash(.7f) with { Delay = Fuse + Flight, Direction = angle, Radius = reach });
        }
    }

    /// <summary>The body of something in flight: renewed every moment, so that it ends when the effect is stopped.</summary>
    private static ParticleStyle Core(string picture, float size) =>
        Still(picture, size, life: 2.5f * Time.Tick).Flowing(rate: Time.TicksPerSecond / 2) with { AlphaOverLife = [1] };
}
