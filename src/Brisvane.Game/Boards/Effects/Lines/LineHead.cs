namespace Brisvane.Game.Boards;

/// <summary>The dart at one end of a line blast. It sheds sparks all the way.</summary>
public sealed class LineHead : Component
{
    private const float Size = 1.15f;

    private ParticleEmitter sparks = null!;

    public Sprite Dart { get; private set; } = null!;

    public void Launch(string picture)
    {
        Dart.Show(picture);
        sparks.Play();
    }

    public void RunTo(float y) => Node.Y = y;

    protected override void Awake()
    {
        sparks = Node.Add(new ParticleEmitter(ParticleKit.Wake(rate: 45, size: .45f, EffectTones.Starlight) with { Area = new(.6f, .1f) }));
        Dart = Node.Add(new Sprite(null, Size, Size));
    }
}
