namespace Brisvane.Game.Boards;

/// <summary>The dart at one end of a line blast. It sheds sparks while it is over the board and fades beyond it.</summary>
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

    public void RunTo(float y)
    {
        Node.Y = y;
        float presence = EffectManager.Instance.Presence(Node.Position.XY());
        Dart.Colour = Colour.White.Faded(presence);
        if (presence < 1)
            sparks.Stop();
    }

    protected override void Awake()
    {
        sparks = Node.Add(new ParticleEmitter(ParticleKit.Wake(rate: 45, size: .45f, EffectTones.Starlight) with { Area = new(.6f, .1f) }));
        Dart = Node.Add(new Sprite(null, Size, Size));
    }
}
