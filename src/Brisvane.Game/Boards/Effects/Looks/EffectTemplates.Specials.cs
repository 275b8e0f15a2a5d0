/*
 * Builds the effects of the special blocks and tools: swaps, bombs, firecrackers, the hammer and
 * the comet of the pocket. Blast scales its fire, smoke and sparks from one radius, and the larger
 * bombs add a Shockwave to it. Firecracker times its parts by a fuse and a flight, with Arm giving
 * each rocket its sparks, body and closing flashes. Within each list the order decides what covers
 * what, from back to front.
 */
using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    /// <summary>
    /// Blast's sizes follow its radius: at 3 the ring is 7.2 across and the bang 4.8. The second
    /// firecracker starts at 45 degrees, and its reach of 2.26 is 1.6 × √2, so that its diagonal
    /// rockets cross as many cells as the straight ones.
    /// </summary>
    public static readonly Template<E_Particle>
        PF_EffectSwap = Effect([Twinkles(4, .5f) with { Size = (.18f, .32f), Life = (.25f, .4f) }]),
        PF_EffectSpecialCreate = Effect([Rays(2.4f, .35f, Gold), Ring(1.7f, .4f, Gold), Streaks(8, 1), Twinkles(8, 1)]),
        PF_EffectBomb = Effect(Blast(radius: 2.1f)),
        PF_EffectBomb2 = Effect([.. Blast(radius: 3), Shockwave(8, .8f, Gold)]),
        PF_EffectBombBoxBurst = Effect([.. Blast(radius: 3), Shockwave(11, .6f, Fire), Debris(Planks, 10, .6f, Wood, force: 2.4f)]),
        PF_BurtterflyBurst =
            Effect([Tinted(Glow(2, .35f), Ring(1.9f, .36f)), Flash(1.5f), Tinted(Stars(TintedStars, 9, 1.3f)), Twinkles(6, 1)]),
        PF_EffectFirecracker1 = Effect(Firecracker("firecracker_0", "firecracker_tube_berry", firstArm: 0, reach: 1.6f, Jam)),
        PF_EffectFirecracker2 = Effect(Firecracker("firecracker_1", "firecracker_tube_teal", firstArm: 45, reach: 2.26f, Teal));

    public static readonly Template<E_Particle> PF_EffectHammerBurst =
        Effect([Puffs(7, .55f, Flour, reach: .8f), Ring(2.3f, .35f, Gold), Bang(1.9f), Streaks(10, 1.3f), Stars(GoldStars, 7, 1.4f)]);

    /// <summary>
    /// Core's body lives for .9 of a tick and is emitted slightly more often than once a tick, so
    /// it is there in each frame without piling up, and vanishes soon after Stop. Only the wake and
    /// the ribbon linger.
    /// </summary>
    public static readonly Template<E_Particle> PF_EffectPocket =
        Comet(Magic[1], [Wake(rate: 50, size: .5f, Starlight), Core("fx_orb", 1.1f)]);

    /// <summary>
    /// Groups and not a template, since E_Line plays them in a child of its own. Its SetColor tints
    /// the ring and leaves the flash alone.
    /// </summary>
    public static readonly PTC_Info[] LineMuzzle = [Tinted(Ring(1.9f, .3f)), Flash(1.6f)];

    /// <summary>A bang, a ball of fire that turns to smoke, and sparks.</summary>
    private static PTC_Info[] Blast(float radius) =>
    [
        Puffs(12, radius * .55f, Soot, radius * .9f) with { Delay = .12f },
        Ring(radius * 2.4f, .36f, Gold),
        Fireballs(12, radius * .62f, radius * .8f) with { Life = (.32f, .42f) },
        Fireballs(6, radius * .7f, radius * .38f) with { Life = (.26f, .34f) },
        Streaks(14, radius * 1.25f),
        Bang(radius * 1.6f),
        Stars(GoldStars, 10, radius * 1.15f),
    ];

    /// <summary>
    /// Puffs with a fire picture: the White tone leaves the picture's own colours, and the alpha
    /// holds at 1 until the last step. Blast lays a small, short-lived cluster over a wider one, so
    /// the fire is densest in the middle.
    /// </summary>
    private static ParticleStyle Fireballs(int count, float size, float reach) => Puffs(count, size, White, reach) with
    {
        Pictures = ["fx_fireball"],
        SizeOverLife = [.6f, 1, 1, .8f, .3f],
        AlphaOverLife = [1, 1, 1, 0],
    };

    private static ParticleStyle Bang(float size) => Flash(size) with { Pictures = ["fx_bang"] };

    /// <summary>A ring that travels at an even pace, as the cells that it passes burst.</summary>
    private static ParticleStyle Shockwave(float size, float seconds, Colour[] tones) =>
        Ring(size, seconds, tones) with { SizeOverLife = [.1f, 1], AlphaOverLife = [1, .9f, .6f, 0] };

    /// <summary>The bundle swells, and its four rockets fly two cells each and go off.</summary>
    private static PTC_Info[] Firecracker(string bundle, string rocket, float firstArm, float reach, Colour[] tones)
    {
        // The rockets leave at .1 s and go off at .3 s. The bundle stays one tick beyond the fuse,
        // so that no frame is empty between it and the rockets.
        const float Fuse = .1f, Flight = .2f;
        return
        [
            Still(bundle, GameDefine.Cell_Size, Fuse + Time.Tick) with { SizeOverLife = [1, 1.35f], AlphaOverLife = [1] },
            Puffs(5, .5f, Mist) with { Delay = Fuse },
            .. Enumerable.Range(0, 4).Select(arm => Arm(firstArm + arm * 90)),
            Flash(1.3f) with { Delay = Fuse },
            Flutter(Scraps, 12, .22f, Rainbow, force: 1.6f) with { Delay = Fuse },
        ];

        // Called for firstArm and each quarter turn after it: 45 gives 45, 135, 225 and 315.
        PTC_Info Arm(float angle)
        {
            // Speed is reach over Flight, so the rocket is at reach just as it ends: 1.6 / .2 = 8
            // units a second. The flashes use the same angle and radius, and so appear where it
            // stops.
            var flying = Still(rocket, .48f, Flight) with { Delay = Fuse, Direction = angle, Speed = reach / Flight, FacesTravel = true };
            // The fastest sparks, at reach × 5, keep up with the rocket, as Flight is a fifth of a
            // second; the slower ones string out behind it. Changing Flight means changing that 5.
            return new(
                Twinkles(7, 0, Gold) with { Delay = Fuse, Direction = (angle - 7, angle + 7), Speed = (reach, reach * 5) },
                flying with { Rotation = -90, AlphaOverLife = [1] },
                Flash(1.5f, tones) with { Delay = Fuse + Flight, Direction = angle, Radius = reach },
                Flash(.95f) with { Delay = Fuse + Flight, Direction = angle, Radius = reach });
        }
    }

    /// <summary>The body of something in flight: renewed every frame, so that it ends when the effect is stopped.</summary>
    private static ParticleStyle Core(string picture, float size) =>
        Still(picture, size, life: .9f * Time.Tick).Flowing(rate: Time.TicksPerSecond + 1) with { AlphaOverLife = [1] };
}
