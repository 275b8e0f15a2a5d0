/*
 * Assembles the effects of things that break, fill, mend or open: baked goods, covers, crates,
 * glasses and walls. Many go through Breaking, which lays up to three groups of pieces over a puff
 * of dust and a flash, so a change there alters all of those at once. It skips the groups that are
 * null and passes its caller's name on, so that a template is named after its field and not after
 * Breaking. Mending runs the other way: Gathering emits pieces for .65 s that take .35 s to
 * arrive, so the last come in at 1 s, just after the glow that starts at .9 s.
 */
using System.Runtime.CompilerServices;
using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    /// <summary>
    /// WaferPieces makes the names fx_wafer_1 to fx_wafer_3 from this count, so raising it calls
    /// for a picture for each new layer.
    /// </summary>
    public const int WaferLayers = 3;

    // The bakery.
    public static readonly Template<E_Particle>
        PF_EffectBread = Breaking(Flour, Debris(Crumbs, 8, .32f, Crumb), Debris(Crumbs, 7, .15f, Crust)),
        PF_EffectBread2 = Breaking(Flour, Debris(Crumbs, 7, .32f, Crust), Debris(Crumbs, 6, .15f, Crumb)),
        PF_EffectBread3 = Breaking(Flour, Debris(Crumbs, 7, .3f, Rye), Flutter(Scraps, 3, .28f, Paper)),
        PF_EffectBread4 = Breaking(Flour, Debris(Crumbs, 6, .28f, Rye), Flutter(Scraps, 5, .32f, Teal)),
        PF_EffectBread5 = Breaking(Flour, Debris(Planks, 7, .34f, Crust), Flutter(Scraps, 4, .3f, Jam)),
        PF_EffectWafer = Breaking(Flour, WaferPieces(), Debris(Crumbs, 6, .14f, Crust)),
        PF_EffectCracker2 = Breaking(Flour, Debris(Crumbs, 9, .26f, Crust)),
        PF_EffectCracker1 = Breaking(Flour, Debris(Crumbs, 7, .3f, Crumb), Chips(5, .3f)),
        PF_EffectChocolate1 = Breaking(Rye, Debris(["fx_tablet"], 5, .36f, Cocoa), Splash(6, .18f, Cocoa)),
        PF_EffectChocolate2 = Breaking(Mist, Flutter(Scraps, 6, .32f, Magic), Flutter(Shards, 5, .24f, Gold)),
        PF_EffectJam = Effect([Splat(.95f), Splash(6, .2f, Jam, force: .7f)]),
        PF_EffectJamBottle = Effect([Splat(1.5f), Ring(1.7f, .35f, Jam), Debris(Shards, 7, .3f, Ice), Splash(12, .3f, Jam, force: 1.2f)]);

    /// <summary>
    /// The ribbon takes a single colour, the first of Jam, while the wake may use all of its tones.
    /// The wake swaps its pictures for crumbs and gains gravity, so that drops fall away from the
    /// path. The core is listed last so that it lies in front of them.
    /// </summary>
    public static readonly Template<E_Particle> PF_EffectJamBottleFly = Comet(Jam[0],
    [
        Wake(rate: 30, size: .3f, Jam) with { Pictures = ["fx_crumb_1"], Gravity = 5 },
        Core("fx_blob", .62f),
    ]);

    // Covers.
    public static readonly Template<E_Particle>
        PF_EffectCage = Breaking(Mist, Debris(Bars, 8, .44f, Silver), Streaks(5, .7f)),
        PF_EffectCage2 = Breaking(Mist, Debris(Bars, 4, .4f, Silver), Debris(Shards, 4, .24f, Gold), Streaks(5, .7f)),
        PF_EffectCage3 = Breaking(Mist, Debris(Bars, 6, .42f, Gold), Debris(Shards, 4, .24f, Jam), Streaks(5, .7f)),
        PF_EffectIceCage1 = Breaking(Ice, Debris(Shards, 10, .36f, Ice), Twinkles(5, .6f, Ice)),
        PF_EffectIceCage2 = Breaking(Ice, Debris(Shards, 6, .26f, Ice), Flutter(["fx_dot"], 10, .08f, White)),
        PF_EffectSteleCover1 = Breaking(Flour, Debris(Crumbs, 6, .28f, Grass), Flutter(Petals, 7, .24f, Grass)),
        PF_EffectSteleCover2 = Breaking(Flour, Debris(Crumbs, 9, .3f, Earth)),
        PF_EffectSteleCover3 = Breaking(Mist, Debris(Bricks, 7, .32f, Stone)),
        PF_EffectCloud = Effect([Puffs(9, .6f, Mist, reach: .65f), Splash(5, .16f, Ice, force: .7f), Twinkles(3, .6f, Ice)]);

    // Crates and the things of the town.
    public static readonly Template<E_Particle>
        PF_EffectBombBox1 = Effect([Puffs(8, .8f, Flour, reach: 1), Flash(1.8f), Debris(Planks, 12, .6f, Wood, force: 1.6f)]),
        PF_EffectBombBox_Recovery = Effect(
            [Gathering(Debris(Planks, 0, .42f, Wood)), Gathering(Twinkles(0, 1)), Glow(2.6f, .35f, Gold) with { Delay = .9f }]),
        PF_EffectPotion = Effect([Halo(), Flash(.8f), Chips(4, .24f), Tinted(Splash(7, .22f), Bubbles(5))]),
        PF_EffectPotionBox = Effect(
            [Puffs(8, .8f, Magic, reach: 1), Flash(1.8f), Debris(Planks, 10, .55f, Wood, force: 1.6f), Stars(RainbowStars, 8, 1.5f)]),
        PF_EffectCarpet = Breaking(Flour, Flutter(Scraps, 9, .26f, Cloth)),
        PF_EffectMailBox2 = Effect([Ring(1.3f, .3f, Post), Streaks(6, .7f), Twinkles(4, .6f)]),
        PF_EffectMailBox1 = Breaking(Mist, Debris(Planks, 7, .38f, Post), Flutter(["fx_confetti_1"], 5, .28f, Paper)),
        PF_EffectGlassFill = Effect([Ring(1, .3f, Ice), Splash(5, .17f, Ice, force: .75f) with { Direction = (50, 130) }, Bubbles(4)]),
        PF_EffectGlassBurst = Effect([Halo(), Flash(1), Debris(Shards, 6, .3f, Ice), Chips(4, .26f), Tinted(Splash(9, .26f, force: 1.1f))]),
        PF_EffectTreasure = Effect(
            [Glow(2.2f, .35f, Gold), Debris(Planks, 4, .34f, Wood, force: 1.2f), Stars(GoldStars, 6, 1.3f), Twinkles(7, 1.1f)]);

    // The castle.
    public static readonly Template<E_Particle>
        PF_EffectWall5 = Breaking(Mist, Debris(Bricks, 4, .3f, Stone), Debris(Bars, 4, .36f, Silver)),
        PF_EffectWall3 = Breaking(Mist, Debris(Bricks, 6, .34f, Stone), Debris(Crumbs, 5, .14f, Stone)),
        PF_EffectWall1 = Breaking(Mist, Debris(Bricks, 9, .38f, Stone), Debris(Crumbs, 7, .15f, Stone));

    /// <summary>A blow to something that fills a cell: a puff of its dust, a flash, and its pieces.</summary>
    private static Template<E_Particle> Breaking(Colour[] dust, PTC_Info pieces, PTC_Info? more = null, PTC_Info? extra = null,
        [CallerMemberName] string name = "") =>
        Effect([Puffs(5, .4f, dust, reach: .38f), Flash(1), .. new[] { pieces, more, extra }.OfType<PTC_Info>()], name);

    /// <summary>
    /// The layers are numbered from 1 but their places in the sheet from 0, so place 2 holds
    /// fx_wafer_3. There is one style and so one picture to a bundle, unlike the block's burst,
    /// which pairs two. No tones are passed, and the group is not tinted.
    /// </summary>
    private static PTC_Info WaferPieces() => new(Debris(Shards, 6, .36f))
    {
        m_Sheet = [.. Enumerable.Range(1, WaferLayers).Select(layer => $"fx_wafer_{layer}")],
        m_BundleCnt = 1,
    };

    /// <summary>
    /// Spreads from about a third of its size to the whole and shrinks a little at the end: a splat
    /// of 1.5 starts at .525 and ends at 1.425. The random turn keeps neighbouring splats from
    /// looking alike. The alpha is left as Still sets it.
    /// </summary>
    private static ParticleStyle Splat(float size) =>
        Still("fx_splat", size, .4f) with { SizeOverLife = [.35f, 1, 1, .95f], Rotation = (-25, 25) };

    /// <summary>
    /// Turns the cauldron's bubbles into a single burst: the count comes at once, and the zero rate
    /// and duration keep the source's own flow from being carried over. The source itself is
    /// unchanged, since with makes a copy. The bubbles take the block's colour only where the
    /// caller wraps them in Tinted, as the potion does and the filling glass does not.
    /// </summary>
    private static ParticleStyle Bubbles(int count) =>
        Sparkles.CauldronBubbles with { Burst = count, Rate = 0, Duration = 0, Speed = (.6f, 1.3f), Life = (.4f, .7f) };

    /// <summary>Pieces that fly together over the second in which a crate mends itself.</summary>
    private static ParticleStyle Gathering(ParticleStyle pieces) =>
        pieces.Inwards(from: 1.5f, seconds: .35f).Flowing(rate: 16, seconds: .65f) with { AlphaOverLife = [0, 1, 1, 1] };
}
