/*
 * Paints the icon picture into a bitmap that the caller owns, then lends its pixels to SDL through
 * a short-lived surface.
 */
using Brisvane.Desktop.Art;
using SkiaSharp;

namespace Brisvane.Desktop.Windowing;

public static class WindowIcon
{
    public const string PictureName = "app_icon";
    private const int Side = 128;

    /// <summary>Paints the icon with straight alpha, as SDL wants it.</summary>
    public static SKBitmap Paint(ArtCatalog art)
    {
        var picture = art[PictureName];
        // Only the width sets the scale: a picture 512 wide is painted at 0.25.
        using var painted = new ArtRasteriser(art).Paint(picture, Side / picture.Size.X);
        using var pixels = painted.PeekPixels();
        var icon = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        // Copying between the two alpha types makes Skia undo the premultiplication.
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    public static void Set(nint window, SKBitmap icon)
    {
        nint surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, depth: 32, icon.RowBytes, Sdl.RgbaBytes);
        Sdl.SetIcon(window, surface);
        // Frees only the surface; the pixels still belong to the bitmap.
        Sdl.FreeSurface(surface);
    }
}
