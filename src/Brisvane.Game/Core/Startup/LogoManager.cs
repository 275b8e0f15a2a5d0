/*
 * Fades and swells the logo in while the title's pictures are prepared, then loads the play scene.
 * Awake builds the logo at nine tenths size and fully transparent, so the routine begun in Start
 * has something to animate. The scene changes only after time_totaldelay has passed and
 * PrepareTitle has answered true.
 */
namespace Brisvane.Game.Core;

/// <summary>The first scene: the studio's mark, shown while the title's pictures are painted.</summary>
public sealed class LogoManager : Component
{
    private const float time_logoscale = 1.5f;
    private const float time_fadeIn = 1;
    private const float time_totaldelay = 1.5f;

    private Node Trm_Root_Logo = null!;

    protected override void Awake()
    {
        Trm_Root_Logo = Node.AddChild("Logo");
        Trm_Root_Logo.AddPicture("fx_glow", 0, 70, 760).Colour = Theme.Gold.Faded(.22f);
        Trm_Root_Logo.AddPicture("studio_mark", 0, 70);
        Trm_Root_Logo.AddText("Marvolt", TextStyles.Golden.Sized(84), 0, -150);
        (Trm_Root_Logo.Scale, Trm_Root_Logo.Alpha) = (new(.9f), 0);
    }

    protected override void Start() => StartRoutine(Co_Logo());

    /// <summary>
    /// Count visits the whole list, so each call asks for every picture, where All would stop at
    /// the first one not ready.
    /// </summary>
    private static bool PrepareTitle() => UITitle.LargePictures.Count(Art.Prepare) == UITitle.LargePictures.Count;

    private IEnumerable<Wait> Co_Logo()
    {
        yield return Wait.Frame;
        Trm_Root_Logo.ScaleTo(1, time_logoscale);
        Trm_Root_Logo.FadeTo(1, time_fadeIn).SetEase(Ease.OutQuart);
        PrepareTitle();
        yield return Wait.Seconds(time_totaldelay);
        yield return Wait.While(() => !PrepareTitle());
        App.LoadScene(App.PlayScene);
    }
}
