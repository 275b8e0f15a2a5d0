/*
 * Builds one lantern's nodes in Awake: pictures, texts, stars and glints, with SelectLevel tied to
 * the click. Init and SetSkeletonBG later only switch and restyle these nodes, so a lantern can be
 * given another level without being rebuilt. The styles are static and shared by all lanterns.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class LevelItem
{
    /// <summary>How far above its middle the lantern hangs on the string.</summary>
    private const float Hook = 95;

    private static readonly Colour Unlit = Colour.Hex(0xC8BEF5);
    private static readonly TextStyle NormalNumber = TextStyles.On(Hue.Orange, 52), HardNumber = TextStyles.On(Hue.Red, 52);
    private static readonly TextStyle LockedNumber = TextStyles.Light.Sized(48) with { Fill = Unlit, FillBottom = null };
    private static readonly TextStyle ClearWord = Word(0xFFFFFF, 0xFFF2D6);
    private static readonly TextStyle UpdateWord = Word(0xE6FFB0, 0x59DF28);
    private static readonly TextStyle UnifiedWord = Word(0xFFFFFF, 0x8CF5DC);

    private static readonly ParticleStyle Glints = Glimmers.Glints with { Rate = 4, Radius = (40, 70) };

    private Sprite m_Lit = null!;
    private KX_Text m_Number = null!;
    private Node m_Marker = null!;
    private ParticleEmitter m_UpdateEffect = null!;

    /// <summary>The dark lantern of a locked level.</summary>
    public Sprite m_BG { get; private set; } = null!;

    public KX_Text m_MaxCombo { get; private set; } = null!;

    public List<Sprite> List_Star { get; } = [];

    protected override void Awake()
    {
        base.Awake();
        Clicked += SelectLevel;
        // The two offsets cancel out, 95 - 95 = 0, so the lantern rests at the button's middle but
        // swings about a point 95 above it. The random value differs from lantern to lantern, so
        // they do not all sway alike.
        var lantern = Node.AddChild("Hook", 0, Hook).Sway(1.6f, 3.4f, Chance.Looks.Range(0f, 1f)).AddChild("Lantern", 0, -Hook);
        // The order of adding sets the layers: rays behind, then the dark and the lit picture in
        // the same spot, then the texts and stars.
        m_Marker = lantern.AddRays(size: 300, colour: Theme.Gold).Node;
        m_BG = lantern.AddPicture("l_level_n");
        m_Lit = lantern.AddPicture("l_level_n_lit");
        m_MaxCombo = lantern.AddText("", ClearWord, 0, 30, 112);
        m_Number = lantern.AddText("", NormalNumber, 0, -6, 116);
        for (int i = 0; i < 3; i++)
        {
            // side is -1, 0 or 1. The outer stars stand at x = -43 and 43, y = -51, size 45,
            // tilted 14 degrees; the middle one is upright at y = -60, size 50.
            float side = i - 1;
            List_Star.Add(lantern.AddPicture("icon_star", side * 43, -60 + Math.Abs(side) * 9, 50 - Math.Abs(side) * 5));
            List_Star[i].Node.Rotation = side * 14;
        }

        m_UpdateEffect = lantern.AddChild(new ParticleEmitter(Glints) { PlaysByItself = true });
    }

    private static TextStyle Word(uint top, uint bottom) =>
        TextStyles.Count.Sized(22) with { Fill = Colour.Hex(top), FillBottom = Colour.Hex(bottom) };
}
