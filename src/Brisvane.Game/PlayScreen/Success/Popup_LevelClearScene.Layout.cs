/*
 * Builds the win scene and plays its entry. Build prepares the fireworks, both foxes, the banner
 * and the confetti, and lets a press anywhere on the blocker close the popup. Enter then picks the
 * fox for the level's difficulty and brings figure and banner in, so it needs Build to have run.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class Popup_LevelClearScene
{
    private static readonly Vector2[] FireworkPlaces = [new(-200, 390), new(215, 300), new(-225, 90), new(40, 460), new(235, 40)];

    private readonly List<Node> List_Particle = [];

    private SkeletonCharacter m_Fox_Normal = null!;
    private SkeletonCharacter m_Fox_Hard = null!;
    private Node m_Figure = null!;
    private Node m_Banner = null!;
    private Fanfare m_Fanfare = null!;

    protected override void Build(Node root)
    {
        Blocker.Pressed += Popup_Close;
        // Zip stops at the shorter list, so a sixth place needs a sixth rainbow colour to get its
        // firework.
        foreach (var (place, colour) in FireworkPlaces.Zip(EffectTones.Rainbow))
            List_Particle.Add(root.AddFirework(place.X, place.Y, colour));

        m_Figure = root.AddChild("Figure", 0, -150);
        m_Figure.AddRays(0, 200, 1100, Theme.Gold.Faded(.5f));
        m_Figure.AddPicture("fx_glow", 0, 200, 760).Colour = Theme.Gold.Faded(.55f);
        (m_Fox_Normal, m_Fox_Hard) = (Fox.Create(m_Figure), Fox.Create(m_Figure, hard: true));

        m_Banner = root.AddChild("Banner", 0, -232);
        m_Banner.AddRibbon(TextId.LevelCleared, 0, 690).Style = TextStyles.Golden with { Outline = Hue.Berry.Outline() };
        root.AddText(TextId.TapToGoOn, TextStyles.Light.Sized(28), 0, -440, 600).Node.Pulse();
        root.AddConfettiRain();
        m_Fanfare = root.AddChild(new Fanfare());
    }

    private void Enter()
    {
        (m_Fox_Normal.Node.Active, m_Fox_Hard.Node.Active) = (!LooksHard, LooksHard);
        (LooksHard ? m_Fox_Hard : m_Fox_Normal).Play_Success();
        (m_Figure.Scale, m_Banner.Scale) = (Vector2.Zero, new(0, .6f));
        m_Figure.ScaleTo(1.15f, .45f).SetEase(Ease.OutBack);
        // The banner starts with no width and .6 of its height. It sets off .15 seconds after the
        // figure and arrives at .55, just behind the figure's .45.
        m_Banner.ScaleTo(1, .4f).SetEase(Ease.OutBack).SetDelay(.15f);
        m_Fanfare.Confetti(Node.Position);
    }
}
