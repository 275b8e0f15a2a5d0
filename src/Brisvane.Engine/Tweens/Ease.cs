/*
 * Turns linear progress into eased progress; a Tweener calls At for each position it shows. Only
 * the accelerating curve of each family is written out, in In and Bounce. At splits an Ease value
 * into family and form by arithmetic and gets the other two forms by mirroring.
 */
namespace Brisvane.Engine.Tweens;

/// <summary>
/// At computes with these numbers, so each family must stay three in a row as in, out and in-out,
/// with Linear before them.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, from exactly 0 to exactly 1. The overshoot is the back eases'.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        // Every family comes as in, out and in-out, and the last two are the first one mirrored.
        int form = (ease - Ease.InSine) % 3;
        // OutCubic is 7 after InSine, so form is 1 and family is InCubic; t = .25 then gives 1 -
        // .75³ = .578.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < .5f => In(family, 2 * t, overshoot * 1.525f) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot * 1.525f) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Four parabolas meet at height 1 where x is 1, 2 and 2.5, and the last reaches 1 again at
        // 2.75.
        float x = t * 2.75f;
        var (centre, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, .75f), < 2.5f => (2.25f, .9375f), _ => (2.625f, .984375f) };
        return (x - centre) * (x - centre) + floor;
    }
}
