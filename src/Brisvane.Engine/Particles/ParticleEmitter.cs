using System.Runtime.InteropServices;

namespace Brisvane.Engine.Particles;

/// <summary>Throws and draws particles. It does no work while it has none, nor ever without a window.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>A particle is gone too soon to be worth painting afresh at every size that it swells through.</summary>
    private const float Sharpest = 2;

    /// <summary>
    /// About the most particles that every emitter together keeps in the air. A cascade that sets off a whole board at once
    /// would otherwise throw thousands, each a polygon to draw. Beyond it a new burst throws only what is left of the budget,
    /// and at least a quarter of its particles, so that none goes unseen.
    /// </summary>
    public const int MostInTheAir = 1500;

    private static readonly PerGame<Crowd> crowd = new(() => new());

    private readonly List<Particle> particles;
    private bool emitting;
    private bool burstDue;
    private float age;
    private float owed;
    private Vector3 lastPosition;

    public ParticleEmitter(ParticleStyle style) =>
        (Style, Additive, Enabled, particles) = (style, style.Additive, false, new(style.Burst));

    public ParticleStyle Style { get; }

    /// <summary>Thrown in place of the style's pictures.</summary>
    public IReadOnlyList<string>? Pictures { get; set; }

    /// <summary>Starts whenever the object is switched on. Such an emitter is decoration, and hangs still while the ambience rests.</summary>
    public bool PlaysByItself { get; init; }

    public void Play()
    {
        (emitting, burstDue, age, owed) = (true, true, -Style.Delay, 0);
        Enabled = Node.Stage.Host.Draws;
    }

    /// <summary>Throws no more; the particles in the air live out their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear()
    {
        particles.Clear();
        Stop();
    }

    protected override void Awake()
    {
        // Checked now, so that a wrong name also fails where nothing is drawn.
        foreach (string picture in Style.Pictures)
            Art.Get(picture);
        if (PlaysByItself)
            Play();
    }

    protected override void OnEnable()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        float delta = PlaysByItself && Time.AmbienceRests ? 0 : Time.Delta;
        var drift = Style.LeftBehind && particles.Count > 0 ? Node.ToLocal(lastPosition).XY() : Vector2.Zero;
        lastPosition = Style.LeftBehind ? Node.Position : default;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Style.Gravity * delta) / (1 + Style.Drag * delta);
            particle.Position += particle.Velocity * delta + drift;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        var inTheAir = crowd.Value.Of(Node.Stage.Frame);
        if (emitting)
            Emit(delta, drift, inTheAir.Count);
        else if (particles.Count == 0 && !PlaysByItself)
            Enabled = false;
        inTheAir.Add(particles.Count);
    }

    protected override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Life;
            var size = particle.Picture.Size * (particle.Size * Sample(Style.SizeOverLife, t) / particle.Picture.Size.X);
            float rotation = particle.Rotation + (Style.FacesTravel ? particle.Velocity.Angle() : 0);
            var colour = particle.Colour.Faded(Sample(Style.AlphaOverLife, t));
            painter.Picture(particle.Picture, particle.Position, size, rotation, colour, Sharpest);
        }
    }

    private void Emit(float delta, Vector2 drift, int inTheAir)
    {
        age += delta;
        if (age < 0)
            return;
        owed += Style.Rate * delta + (burstDue ? Style.Burst : 0);
        (burstDue, emitting) = (false, age < Style.Duration);
        int count = (int)owed;
        owed -= count;
        if (inTheAir + count > MostInTheAir)
            count = Math.Max(MostInTheAir - inTheAir, (count + 3) / 4);
        for (int thrown = 0; thrown < count; thrown++)
        {
            var chance = Chance.Looks;
            // Each takes a slice of the directions, so that a burst fans out instead of clumping.
            float slice = (thrown + chance.Range(0f, 1f)) / count;
            var direction = Vectors.FromAngle(float.Lerp(Style.Direction.Min, Style.Direction.Max, slice));
            var scatter = new Vector2(chance.Range(-.5f, .5f), chance.Range(-.5f, .5f)) * Style.Area + drift * chance.Range(0f, 1f);
            particles.Add(new Particle
            {
                Picture = Art.Get(chance.Pick(Pictures ?? Style.Pictures)),
                Colour = chance.Pick(Style.Colours),
                Position = scatter + direction * Style.Radius.Draw(),
                Velocity = direction * Style.Speed.Draw(),
                Size = Style.Size.Draw(),
                Rotation = Style.Rotation.Draw(),
                Spin = Style.Spin.Draw(),
                Life = Style.Life.Draw(),
            });
        }
    }

    private static float Sample(float[] keys, float t)
    {
        float place = t * (keys.Length - 1);
        int index = (int)place;
        return float.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    /// <summary>The particles of the frame before, and those counted so far in this one.</summary>
    private sealed class Crowd
    {
        private long frame;
        private int before, now;

        public int Count => Math.Max(before, now);

        public Crowd Of(long stageFrame)
        {
            // After frames in which no emitter ran, the last count is stale: whoever threw those has been switched off since.
            if (stageFrame != frame)
                (frame, before, now) = (stageFrame, stageFrame == frame + 1 ? now : 0, 0);
            return this;
        }

        public void Add(int particles) => now += particles;
    }

    private struct Particle
    {
        public Picture Picture;
        public Colour Colour;
        public Vector2 Position, Velocity;
        public float Size, Rotation, Spin, Age, Life;
    }
}
