/*
 * Builds the title screen: the town with the fox, lanterns and fireflies, the logo, and a foot
 * that holds both the loading bar and the start button. Those two share one place, and
 * Loading_Start and Loading_End swap them. The last step places the parts again whenever the
 * screen is fitted.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class UITitle
{
    private static readonly ParticleStyle Glints = Glimmers.Glints with { Area = new(560, 130), Size = (26, 48) };

    private SkeletonCharacter m_Fox = null!;

    /// <summary>Painted behind the studio's mark, so that the title comes up whole.</summary>
    public static IReadOnlyList<string> LargePictures { get; } = ["bg_title", "logo", "frame", "fx_rays"];

    public Gauge Loading_Bar { get; private set; } = null!;

    public KitButton m_Btn_Start { get; private set; } = null!;

    protected override void Awake()
    {
        // Raised where the picture has height to spare, so that the fox stands on the terrace with the button below it.
        var town = Node.AddChild("Town");
        town.AddBackground("bg_title");
        Node.AddChild(new SkyLanterns(count: 9, bottom: 120));
        Node.AddChild(new ParticleEmitter(Glimmers.Fireflies) { PlaysByItself = true }, 0, -400);

        var logo = Node.AddChild("Logo").Bob(6, 4);
        logo.AddPicture("fx_glow", 0, -10, 800).Colour = Theme.Gold.Faded(.2f);
        logo.AddPicture("logo");
        logo.AddChild(new ParticleEmitter(Glints) { PlaysByItself = true });

        // Hangs from the town and not from the screen, so the fox keeps its footing when the fit
        // below moves the picture.
        m_Fox = Fox.Create(town);
        m_Fox.Node.SetScale(.76f);
        m_Fox.Node.Y = -506;

        var foot = Node.AddChild("Foot");
        Loading_Bar = foot.AddGauge(0, 0, 480, Hue.Orange, height: 48);
        // The pulse runs on a parent node, which leaves the button's own node free for PopIn in
        // Loading_End.
        m_Btn_Start = foot.AddChild("Pulse").Pulse().AddButton(Hue.Green, TextId.TitleStart, Btn_Play, width: 420, height: 132);
        m_Btn_Start.Node.Active = false;

        Node.AddAnchor(AnchorSide.TopRight).AddText("v" + NativeBrigeManager.GetVersionName(), TextStyles.Light.Sized(20), -16, -22)
            .AlignRight().Node.Alpha = .7f;
        Node.OnFit(() =>
        {
            // With no extra height the town stands at 64, the logo at 472 and the foot at -532.
            // With 200 they move to 24, 512 and -592; from 320 on the town stays at 0.
            float extra = AutoResolution.ExtraHeight;
            (town.Y, logo.Y, foot.Y) = (Math.Max(64 - extra * .2f, 0), 472 + extra * .2f, -532 - extra * .3f);
        });
    }
}
