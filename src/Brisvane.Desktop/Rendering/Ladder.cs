using Brisvane.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Desktop.Rendering;

/// <summary>One image at one scale.</summary>
internal sealed class Rung(IImage image, int step)
{
    private Region? region;

    public IImage Image => image;

    public int Step => step;

    public float Scale => Ladder.ScaleOf(step);

    public Region? Region
    {
        get => region is { Sheet.IsDropped: false } ? region : null;
        set => region = value;
    }

    public bool IsOrdered { get; set; }

    /// <summary>The screen is waiting for it.</summary>
    public bool IsUrgent { get; set; }

    /// <summary>It stays in memory, to stand in for the other rungs until they are painted.</summary>
    public bool IsKept { get; set; }

    public bool HasFailed { get; set; }

    /// <summary>The first and the latest frame of the unbroken stretch in which it has been wanted.</summary>
    public (long First, long Latest) Wanted { get; set; }
}

/// <summary>
/// The scales at which one image is painted: a fixed ladder, four steps to the doubling. Any window size and any zoom finds a
/// rung that is sharp, and a neighbouring rung stands in while that one is being painted.
/// </summary>
internal sealed class Ladder
{
    public const int StepsPerDoubling = 4;

    private const float ShortestSide = 12;
    private const float LongestSide = 4000;
    private const float LongestGlyph = 400;
    private const float LargeArea = 420 * 420;

    private readonly IImage image;
    private readonly Rung?[] rungs;
    private readonly int lowest;
    private readonly int stride;
    private readonly float oversampling;

    public Ladder(IImage image)
    {
        this.image = image;
        var size = image is Picture picture ? picture.Size : ((GlyphImage)image).Bounds.Size;
        Side = Math.Max(size.X, size.Y);
        // Small things rarely sit on whole pixels, and stay crisp only if painted somewhat larger than they are shown.
        (stride, oversampling) = image is GlyphImage ? (2, 1.3f) : size.X * size.Y < LargeArea ? (2, 1.15f) : (1, .98f);
        lowest = StepAbove(ShortestSide / Side);
        rungs = new Rung?[(StepAbove((image is GlyphImage ? LongestGlyph : LongestSide) / Side) - lowest) / stride];
    }

    /// <summary>The longer side of the image in its own units.</summary>
    public float Side { get; }

    public static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    public Rung RungFor(float magnification)
    {
        int index = Math.Clamp((StepAbove(Math.Clamp(magnification * oversampling, 1e-4f, 1e4f)) - lowest) / stride, 0, rungs.Length - 1);
        return rungs[index] ??= new(image, lowest + index * stride);
    }

    /// <summary>The painted rung closest to the one wanted; of two, the sharper.</summary>
    public Rung? Nearest(Rung wanted)
    {
        int index = (wanted.Step - lowest) / stride;
        for (int distance = 0; distance < rungs.Length; distance++)
        {
            if ((Painted(index + distance) ?? Painted(index - distance)) is { } rung)
                return rung;
        }
        return null;
    }

    /// <summary>
    /// The rung wanted or one next to it, sharper first, if it is painted on a given texture. Text never takes the softer one,
    /// which would blur it; a picture one step softer passes.
    /// </summary>
    public Rung? Beside(Rung wanted, Texture2D texture)
    {
        int index = (wanted.Step - lowest) / stride;
        foreach (int near in (ReadOnlySpan<int>)[index, index + 1, image is GlyphImage ? index : index - 1])
        {
            if (Painted(near) is { } rung && rung.Region!.Sheet.Texture == texture)
                return rung;
        }
        return null;
    }

    private Rung? Painted(int index) => index >= 0 && index < rungs.Length && rungs[index] is { Region: not null } rung ? rung : null;

    private int StepAbove(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling / stride) * stride;
}
