using SkiaSharp;
using Svg.Skia;

namespace Brisvane.Desktop.Art;

/// <summary>Paints pictures into premultiplied RGBA bitmaps. Safe to call from several threads.</summary>
public sealed class ArtRasteriser(ArtCatalog catalog)
{
    // A scene of this many characters takes tens of megabytes while it is being parsed, and the painters all reach the large
    // scenes at once, since the small pictures are ordered first. One of them at a time keeps the first start's peak lower.
    private const int LargeDrawing = 25_000;

    private readonly Palette palette = new(catalog.Folder);
    private readonly SemaphoreSlim largeDrawing = new(1);

    public static (int Width, int Height) PixelSize(Picture picture, float scale) =>
        (Math.Max(1, (int)MathF.Round(picture.Size.X * scale)), Math.Max(1, (int)MathF.Round(picture.Size.Y * scale)));

    public string Compose(Picture picture) => SvgComposer.Compose(picture, catalog, palette);

    public SKBitmap Paint(Picture picture, float scale)
    {
        string composed = Compose(picture);
        bool isLarge = composed.Length > LargeDrawing;
        if (isLarge)
            largeDrawing.Wait();
        try
        {
            return Paint(picture, scale, composed);
        }
        finally
        {
            if (isLarge)
                largeDrawing.Release();
        }
    }

    private static SKBitmap Paint(Picture picture, float scale, string composed)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(composed) ?? throw new ContentException(picture.Recipe.File, "cannot be drawn");
        var (width, height) = PixelSize(picture, scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        canvas.DrawPicture(drawing);
        if (picture.Recipe.Softness > 0)
            Soften(bitmap, picture.Recipe.Softness * scale);
        return bitmap;
    }

    // The blur repeats the outermost pixels, so that a background stays opaque up to its edges. It reads the bitmap in place
    // rather than from a copy, which would take as much memory again: the blurred picture is made whole before it is drawn
    // back, so the pixels come out the same.
    private static void Soften(SKBitmap bitmap, float deviation)
    {
        using var pixels = bitmap.PeekPixels();
        using var sharp = SKImage.FromPixels(pixels);
        using var blur = SKImageFilter.CreateBlur(deviation, deviation, SKShaderTileMode.Clamp, null, bitmap.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
    }
}
