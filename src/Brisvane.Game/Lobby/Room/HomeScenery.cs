/*
 * Brings the home page's background to life with smoke, twinkles, lanterns, lamplight, fireflies
 * and a fox. Awake builds it all once, and the emitters play by themselves. OnEnable starts
 * Co_Greet, a loop that needs the fox Awake has made.
 */
namespace Brisvane.Game.Lobby;

/// <summary>What moves in the square before the bakery. It goes under the background, whose centre all places count from.</summary>
public sealed class HomeScenery : Component
{
    private static readonly ParticleStyle Smoke = new("fx_glow")
    {
        Rate = 3.5f,
        Duration = float.PositiveInfinity,
        Life = (3, 4),
        Speed = (26, 36),
        Direction = (55, 85),
        Size = (100, 130),
        SizeOverLife = [.35f, .8f, 1.1f],
        AlphaOverLife = [0, .6f, .4f, .2f, 0],
        Colours = [Colour.Hex(0xF0E0FF)],
    };

    /// <summary>
    /// Glints that live longer, are smaller, do not turn and are spread over a wide area.
    /// </summary>
    private static readonly ParticleStyle Twinkles = Glimmers.Glints with { Life = (1, 1.6f), Area = new(900, 380), Size = (12, 26), Spin = 0 };

    /// <summary>
    /// The first lamp is a large one by itself. The other six are three pairs, mirrored about the
    /// centre.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Lamps =
        [(220, -130, 230), (-360, -37, 120), (-290, -33, 120), (-220, -16, 120), (220, -16, 120), (290, -33, 120), (360, -37, 120)];

    public SkeletonCharacter Fox { get; private set; } = null!;

    protected override void Awake()
    {
        Node.AddChild(new ParticleEmitter(Twinkles) { PlaysByItself = true }, 0, 640);
        Node.AddChild(new SkyLanterns(count: 8, bottom: 230));
        Node.AddChild(new ParticleEmitter(Smoke) { PlaysByItself = true }, 102, 226);
        foreach (var (x, y, size) in Lamps)
        {
            var glow = Node.AddPicture("fx_glow", x, y, size);
            (glow.Colour, glow.Additive) = (Colour.Hex(0xFF9C30, .3f), true);
            // A random value for each lamp keeps them from pulsing in step.
            glow.Node.Pulse(.16f, Chance.Looks.Range(1.6f, 2.8f));
        }

        var spot = Node.AddChild("Fox", -128, -350);
        // A dark glow stretched wide and flat serves as the fox's shadow. It is added before the
        // fox.
        spot.AddChild(new Sprite("fx_glow", 250, 60) { Fit = SpriteFit.Stretch, Colour = Theme.Night.Faded(.7f) }, 6, 2);
        // The prefix is needed because plain Fox means the property in this class.
        Fox = UI.Fox.Create(spot);
        Fox.Node.SetScale(.6f);
        Node.AddChild(new ParticleEmitter(Glimmers.Fireflies) { PlaysByItself = true }, 0, -330);
    }

    protected override void OnEnable() => StartRoutine(Co_Greet());

    private IEnumerable<Wait> Co_Greet()
    {
        // The wait comes first, so the fox is left alone for 7 to 13 seconds before each greeting,
        // including the first.
        while (true)
        {
            yield return Wait.Ambient(Chance.Looks.Range(7f, 13f));
            Fox.Play(0, Chance.Looks.Coin() ? UI.Fox.Wave : UI.Fox.Dance);
        }
    }
}
