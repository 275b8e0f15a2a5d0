using System.Runtime.CompilerServices;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.PlayScreen;

/// <summary>Everything that the play screen takes from the pool.</summary>
internal static class PlayTemplates
{
    /// <summary>Game units for one unit of the board, in which particles and blocks are measured.</summary>
    public const int BoardZoom = 100;

    public static readonly Template<ComboText> PF_ComboText = Of(node => node.Add(new ComboText()));
    public static readonly Template<ShuffleText> PF_ShuffleText = Of(node => node.Add(new ShuffleText()));
    public static readonly Template<WinStreakBox> PF_WinStreakBox = Of(node => node.Add(new WinStreakBox()));
    public static readonly Template<TreasureReward> PF_TakeReward = Of(node => node.Add(new TreasureReward()));
    public static readonly Template<E_BoosterSprite> PF_EffectBooster = Of(node => node.Add(new E_BoosterSprite()));
    public static readonly Template<Hammer> PF_CashItem_Hammer = Of(node => node.Add(new Hammer()));
    public static readonly Template<Sprite> PF_CashItem = Of(node => node.Add(new Sprite(null, 110, 110)));
    public static readonly Template<Sprite> PF_TakeMission = Of(node => node.Add(new Sprite()));
    public static readonly Template<Label> PF_TextScore = Of(node => node.Add(new Label("", TextStyles.Light.Sized(28))));

    public static readonly Template<UIPanel> PF_TextBooster = Of(node =>
    {
        node.AddShade(20, 280, 220);
        node.AddPicture(RewardArt.Of(TableItemType.BoosterLuckyUp), 0, 54, 80);
        node.AddText(TextId.LuckyLabel, TextStyles.Golden.Sized(42), 0, 0, 220);
        return node.Add(new UIPanel());
    });

    public static readonly Template<E_Particle> PF_EffectScoreStar =
        Of(node => node.Add(new E_Particle(Glow(1.6f, .35f, EffectTones.Gold), Ring(1.4f, .35f), Stars(GoldStars, 7, .8f))));

    public static readonly Template<E_Particle> PF_EffectMission =
        Of(node => node.Add(new E_Particle(Ring(1.2f, .25f, EffectTones.Gold), Twinkles(5, .6f, EffectTones.Gold))));

    /// <summary>The spark that carries a move to the board, and the puff that it leaves the counter with.</summary>
    public static readonly Template<E_Particle> PF_EffectBonus = Of(node =>
    {
        node.AddChild(new Trail("fx_trail", width: .5f, seconds: .16f) { Colour = Theme.Gold });
        node.AddChild(new Sprite("fx_glow", 1.1f, 1.1f) { Colour = Theme.Gold, Additive = true });
        node.AddPicture("icon_star", size: .46f).Node.Spin(-540);
        return node.Add(new E_Particle(Wake(50, .36f, EffectTones.Starlight)));
    });

    public static readonly Template<E_Particle> PF_EffectBonus2 =
        Of(node => node.Add(new E_Particle(Ring(1.8f, .25f, EffectTones.Gold), Twinkles(4, 1))));

    public static readonly Template<E_Particle> PF_EffectBoosterMove = Of(node =>
    {
        node.AddRays(size: 6.4f);
        node.AddPicture(RewardArt.Of(BoosterType.Booster4_MoveAdd), size: 3);
        return node.Add(new E_Particle(Wake(60, .9f, EffectTones.Gold) with { Radius = (.3f, 1.3f) }));
    });

    /// <summary>Gives a copy back to the pool when the tween ends.</summary>
    public static Tween ThenRestore(this Tween tween, Component copy) => tween.OnComplete(() => ObjectPool.Instance.Restore(copy));

    /// <summary>A soft dark patch, which keeps what lies on it legible over a busy board.</summary>
    public static void AddShade(this Node parent, float y, float width, float height) =>
        parent.AddChild(new Sprite("fx_glow", width, height) { Fit = SpriteFit.Stretch, Colour = Theme.Night }, 0, y);

    private static Template<T> Of<T>(Func<Node, T> build, [CallerMemberName] string name = "") where T : Component => new(name, build);
}
