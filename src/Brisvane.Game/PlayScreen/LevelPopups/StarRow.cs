/*
 * Shows a result of up to three stars, either at once through Show or one by one through Stamp.
 * Awake builds the hollows and the stars from left to right, and that order is the index that both
 * methods use.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Three stars in an arch, over the hollows that they fill.</summary>
public sealed class StarRow(float size) : Component
{
    private const float StampSeconds = .22f;

    private Sprite glory = null!;

    public List<Node> Stars { get; } = [];

    public void Show(int count)
    {
        foreach (var (index, star) in Stars.Index())
        {
            // A stamp still running would go on changing the star after the reset, so its tweens
            // end first.
            star.KillTweens();
            (star.Active, star.Scale, star.Rotation, star.Alpha) = (index < count, Vector2.One, 0, 1);
        }
        // The rays need two stars: Show(2) lights them, as does Stamp(1), the second star.
        glory.Node.Active = count > 1;
    }

    /// <summary>A star whirls down from in front of the screen and lands in its hollow.</summary>
    public void Stamp(int index, Action landed)
    {
        var star = Stars[index];
        (star.Active, star.Scale, star.Rotation, star.Alpha) = (true, new(3), 70, 0);
        // The fall, the turn and the fade start together. The callback runs on impact after .22
        // seconds, before the star springs back from .85 to full size.
        Tween.Sequence(star)
            .Append(star.ScaleTo(.85f, StampSeconds).SetEase(Ease.InQuad).OnComplete(landed))
            .Join(star.RotateTo(0, StampSeconds))
            .Join(star.FadeTo(1, StampSeconds / 2))
            .Append(star.ScaleTo(1, .3f).SetEase(Ease.OutBack));
        glory.Node.Active = index > 0;
    }

    protected override void Awake()
    {
        glory = Node.AddRays(size: size * 2.1f);
        var hollows = Node.AddChild("Hollows");
        foreach (int side in (int[])[-1, 0, 1])
        {
            float across = side == 0 ? size : size * .78f;
            var place = Node.AddChild("Star", side * size * .9f, side == 0 ? 0 : -size * .15f);
            // The star's parent takes the hollow's tilt, 12 degrees on the left and -12 on the
            // right, so a star at rotation 0 fits its hollow.
            hollows.AddPicture("icon_star_empty", place.X, place.Y, across).Node.Rotation = place.Rotation = -12 * side;
            Stars.Add(place.AddPicture("icon_star", size: across * 1.04f).Node);
        }
    }
}
