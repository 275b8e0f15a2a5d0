/*
 * Builds the bursts of coloured blocks and of several things that stand among them, by listing kit
 * styles in groups. Halo, a tinted Light, gives a burst the block's colour, while groups outside
 * Tinted keep their own tones. SwellAndBlanch shows the block itself going, and Leap lets a
 * picture hop away.
 */
using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

internal static partial class EffectTemplates
{
    public static readonly Template<E_Particle> PF_EffectBasic = Effect([Halo(), SwellAndBlanch(), Chips(6, .32f), Twinkles(3, .55f)]);

    /// <summary>
    /// Leap has to stay last, since the last group of a Textured effect throws the picture of the
    /// block's colour. The light here has tones of its own because nothing tints these effects.
    /// </summary>
    public static readonly Template<E_ParticleTexture>
        PF_EffectChameleon = Textured("chameleon_{hue}_3", [new(Light(Pastels)), Flutter(Petals, 7, .26f, Pastels), Leap("chameleon_red")]),
        PF_EffectBear = Textured("bear_{hue}_fly_1", [new(Light(Starlight)), Flutter(["fx_heart"], 7, .28f, Jam), Leap("bear_red")]);

    /// <summary>
    /// A bare style in these lists becomes a group of its own; Tinted or new(...) is needed where
    /// several have to share one.
    /// </summary>
    public static readonly Template<E_Particle>
        PF_EffectPublic = Effect([Halo(), Flash(1), Tinted(Stars(TintedStars, 7, 1)), Twinkles(4, .6f)]),
        PF_EffectTimeBomb = Effect([Halo(), Puffs(5, .45f, Mist), Flash(1), Chips(6, .32f), Debris(["fx_cog"], 4, .3f, Gold)]),
        PF_EffectDonut = Breaking(Flour, Debris(Crumbs, 7, .34f, Crust), Debris(["fx_bar_1"], 12, .16f, Rainbow, force: 1.15f)),
        PF_EffectSpiral = Breaking(Mist, Debris(["fx_bar_2"], 8, .38f, Magic), Twinkles(3, .55f)),
        PF_EffectMushroom2 = Breaking(Flour, Debris(Crumbs, 6, .3f, Jam), Flutter(Petals, 4, .24f, Teal)),
        PF_EffectMushroom1 = Breaking(Flour, Debris(Crumbs, 7, .32f, [.. Crumb, .. Jam]), Flutter(["fx_dot"], 12, .09f, Starlight)),
        PF_EffectRing = Effect([Glow(1.5f, .35f, Gold), Ring(1.4f, .35f, Gold), Leap("ring_1")]),
        PF_EffectRing1 = Effect([Debris(Shards, 6, .24f, Teal), Twinkles(7, .75f)]),
        PF_EffectMail = Breaking(Mist, Flutter(["fx_confetti_1"], 7, .3f, Paper), Flutter(Petals, 5, .26f, Ice));

    /// <summary>The light of any burst, in the colour of the block.</summary>
    private static PTC_Info Halo() => Tinted(Light());

    /// <summary>
    /// Without tones the light is left for Tinted to colour, as Halo does.
    /// </summary>
    private static ParticleStyle[] Light(Colour[]? tones = null) =>
        [Glow(1.6f, .3f, tones), Ring(1.35f, .3f, tones), Ring(1.25f, .26f, tones)];

    /// <summary>The block swells and turns white in the instant before it is gone.</summary>
    private static PTC_Info SwellAndBlanch()
    {
        // The blanch is copied from the swell, so both keep the same size and life and the white
        // shape covers the block exactly as its alpha climbs from .3 to 1.
        var swell = Still("block_red", GameDefine.Cell_Size, .17f) with { SizeOverLife = [1, 1.18f, 1.05f, .6f, 0], AlphaOverLife = [1] };
        var blanch = swell with { AlphaOverLife = [.3f, .9f, 1, 1] };
        // A bundle of two, for two styles: one picture is the block, the other its shape.
        return new(swell, blanch) { m_Sheet = ByHue("block_{hue}", "shape_{hue}"), m_BundleCnt = 2 };
    }

    /// <summary>Something that was set free hops up and dwindles.</summary>
    private static ParticleStyle Leap(string picture) => Still(picture, GameDefine.Cell_Size, .55f) with
    {
        Direction = (78, 102),
        Speed = 4.2f,
        Gravity = 12,
        Spin = (-70, 70),
        SizeOverLife = [1, 1.25f, 1.2f, .9f, 0],
        AlphaOverLife = [1],
    };
}
