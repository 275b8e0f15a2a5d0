/*
 * Builds a present from a base and a separate lid, so that Open can throw off the lid while the
 * rest stays. ShowBox must come first: it chooses both pictures and puts back the lid, which Open
 * leaves moved, turned and transparent. Fading out the whole box is left to the caller.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The present that a win streak's rewards fly out of. The longer the streak, the finer its paper.</summary>
public sealed class WinStreakBox : Component
{
    private Sprite m_Sprite = null!, lid = null!;
    private KX_Text count = null!;
    private Fanfare fanfare = null!;

    /// <param name="streak">From 1 to 4.</param>
    public void ShowBox(int streak)
    {
        m_Sprite.Show(WinStreakArt.Box(streak) + "_base");
        lid.Show(WinStreakArt.Box(streak) + "_lid");
        count.SetGameText(streak.ToText());
        (lid.Node.LocalPosition, lid.Node.Rotation, lid.Node.Alpha) = (Vector3.Zero, 0, 1);
        Node.SetScale(0);
        Node.ScaleTo(1, .5f).SetEase(Ease.OutBack);
    }

    public void Open()
    {
        fanfare.Sparkle(Node.Position);
        lid.Node.MoveLocalTo(new(110, 120, 0), .45f).SetEase(Ease.OutCubic);
        lid.Node.RotateTo(-50, .45f);
        // The fade waits until the lid is well on its way, and ends at .5 seconds, just after the
        // movement.
        lid.Node.FadeTo(0, .25f).SetDelay(.25f);
    }

    protected override void Awake()
    {
        Node.AddRays(size: 380);
        m_Sprite = Node.AddPicture(null);
        count = Node.AddPicture("icon_flame", 0, -40, 84).Node.AddText("", TextStyles.On(Hue.Red, 38), 0, -12);
        lid = Node.AddPicture(null);
        fanfare = Node.AddChild(new Fanfare());
    }
}
