using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.UI;

/// <summary>Sparkles for a small prize and confetti for a great one, at any place of a popup.</summary>
public sealed class Fanfare : Component
{
    /// <summary>The board's particles are used as they are, enlarged to game units.</summary>
    private const float Zoom = 110;

    private static readonly ParticleStyle[] Small =
        [Glow(3, .4f, EffectTones.Gold), Ring(2.4f, .4f), Twinkles(12, 1.4f), Stars(GoldStars, 9, 1.4f)];

    private static readonly ParticleStyle[] Great =
    [
        Flutter(Scraps, 70, .3f, EffectTones.Rainbow, force: 2.6f) with { Life = (1.2f, 2), Speed = (4, 18), Drag = 3.5f },
        Stars(GoldStars, 14, 2.6f) with { Size = (.3f, .5f), Life = (.7f, 1.1f) },
    ];

    private Node sparkle = null!;
    private Node confetti = null!;

    public void Sparkle(Vector3 world) => Play(sparkle, world);

    public void Confetti(Vector3 world) => Play(confetti, world);

    /// <summary>Removes what is still in the air.</summary>
    public void Clear() => Node.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Clear());

    protected override void Awake() => (sparkle, confetti) = (Group(Small), Group(Great));

    private static void Play(Node group, Vector3 world)
    {
        group.Position = world;
        group.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Play());
    }

    private Node Group(ParticleStyle[] styles)
    {
        var group = Node.AddChild("Particles");
        group.SetScale(Zoom);
        foreach (var style in styles)
            group.Add(new ParticleEmitter(style));
        return group;
    }
}
