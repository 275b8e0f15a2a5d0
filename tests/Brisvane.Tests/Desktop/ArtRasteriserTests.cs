/*
 * Checks the rasteriser's softening pixel by pixel against the same blur made directly with
 * SkiaSharp. The one test writes a palette and a two-coloured picture into a temporary folder,
 * which Dispose deletes.
 */
using Brisvane.Desktop.Art;
using Brisvane.Engine.Drawing;
using SkiaSharp;

namespace Brisvane.Tests.Desktop;

public sealed class ArtRasteriserTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brisvane-").FullName;

    // The blur reads the very pixels that it writes back, which must come out as if it had read a copy of them.
    [Fact]
    public void A_softened_picture_is_blurred_as_from_a_copy_of_it_and_stays_opaque_to_its_edges()
    {
        File.WriteAllText(Path.Combine(folder, "palette.json"), "{}");
        File.WriteAllText(Path.Combine(folder, "halves.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="24" data-soften="2">
              <rect width="20" height="24" fill="#FF0000"/><rect x="20" width="20" height="24" fill="#0000FF"/>
            </svg>
            """);
        var art = new ArtCatalog(folder);
        var (picture, rasteriser) = (art["halves"], new ArtRasteriser(art));

        using var softened = rasteriser.Paint(picture, scale: 2);
        using var expected = rasteriser.Paint(picture with { Recipe = picture.Recipe with { Softness = 0 } }, scale: 2);
        // Taken now, because the drawing below overwrites the bitmap that this span looks into.
        var sharp = expected.GetPixelSpan().ToArray();
        // The 4 is the softness of 2 at a scale of 2. Clamp repeats the edge pixels outwards, so
        // no transparency seeps in, and Src replaces the sharp pixels where the default mode would
        // blend over them.
        using (var copy = SKImage.FromBitmap(expected))
        using (var blur = SKImageFilter.CreateBlur(4, 4, SKShaderTileMode.Clamp, null, expected.Info.Rect))
        using (var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src })
        using (var canvas = new SKCanvas(expected))
            canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, paint);

        Assert.Equal(expected.GetPixelSpan().ToArray(), softened.GetPixelSpan().ToArray());
        // Without this, the comparison above would also pass if neither picture were blurred.
        Assert.NotEqual(sharp, softened.GetPixelSpan().ToArray());
        Assert.All(Enumerable.Range(0, softened.Height), y => Assert.Equal(255, softened.GetPixel(0, y).Alpha));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
