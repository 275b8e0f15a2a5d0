using System.Runtime.CompilerServices;

namespace Brisvane.Game.Boards;

/// <summary>What every board effect looks like: a row of <see cref="ParticleKit"/> styles each, from back to front.</summary>
internal static partial class EffectTemplates
{
    /// <summary>How long the glitter behind a flying thing lasts.</summary>
    public const float WakeTime = .45f;

    public static readonly Template<E_Line> PF_EffectLine = new(nameof(PF_EffectLine), node => node.Add(new E_Line()));

    public static readonly Template<E_LightningBolt> PF_EffectRainbowBolt =
        new(nameof(PF_EffectRainbowBolt), node => node.Add(new E_LightningBolt()));

    private static Template<E_Particle> Effect(PTC_Info[] groups, [CallerMemberName] string name = "") =>
        new(name, node => node.Add(new E_Particle(groups)));

    /// <summary>An effect that is moved, and draws a ribbon behind it.</summary>
    private static Template<E_Particle> Comet(Colour tail, PTC_Info[] groups, [CallerMemberName] string name = "") => new(name, node =>
    {
        node.AddChild(new ParticleAfterImage(), z: .01f).Node.AddChild(new Trail("fx_trail", width: .7f, seconds: .22f) { Colour = tail });
        return node.Add(new E_Particle(groups));
    });

    /// <summary>An effect whose last group throws a picture in the colour of the block.</summary>
    private static Template<E_ParticleTexture> Textured(string pattern, PTC_Info[] groups, [CallerMemberName] string name = "") =>
        new(name, node => node.Add(new E_ParticleTexture(node.Add(new E_Particle(groups)), BlockTypes.EveryHue(pattern))));
}
