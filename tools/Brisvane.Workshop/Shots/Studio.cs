/*
 * Turns a shot into a PNG file. Take starts a game with the shot's options, drives it to its state
 * and writes one photograph or a strip of them. The hidden window and the drawer are kept across
 * shots, while each game and its images are released at the end of its Take.
 */
using System.Runtime.InteropServices;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Hosting;
using SkiaSharp;

namespace Brisvane.Workshop.Shots;

/// <summary>Takes shots with the real renderer.</summary>
internal sealed class Studio : IDisposable
{
    private const int StripWidth = 2400;
    private const int StripGap = 6;

    private readonly HiddenWindow window = new();
    private readonly SceneDrawer drawer = new();

    public void Take(Shot shot, string file)
    {
        using var game = new TestGame(shot.Options);
        shot.Drive(game);
        using var picture = shot.Strip is { } strip ? Film(game, strip) : Photograph(game);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => window.Dispose();

    public SKImage Photograph(TestGame game)
    {
        var size = game.Window.Size;
        uint[] pixels = window.Photograph(drawer.Draw(game.Stage), size);
        var format = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private SKImage Film(TestGame game, Strip strip)
    {
        var view = View.In(game.Window.Size);
        // Crops count from the top left of the design: the design's middle is shifted to the
        // origin, the crop is scaled, then moved to the view's centre. A strip without a crop
        // keeps the whole view.
        var crop = strip.Crop?.Transform(Matrix3x2.CreateTranslation(-View.DesignSize / 2) * Matrix3x2.CreateScale(View.Scale(view.Size))
            * Matrix3x2.CreateTranslation(view.Centre)) ?? view;
        var source = SKRectI.Round(new(crop.Min.X, crop.Min.Y, crop.Max.X, crop.Max.Y));
        // Frames 720 wide fit 2400 / 720 = 3 to a row, so 12 frames need (12 + 2) / 3 = 4 rows.
        // The clamp keeps one column for a frame wider than 2400, and the gaps come on top of that
        // width.
        int columns = Math.Clamp(StripWidth / source.Width, 1, strip.Frames), rows = (strip.Frames + columns - 1) / columns;
        int across = source.Width + StripGap, down = source.Height + StripGap;

        using var surface = SKSurface.Create(new SKImageInfo(columns * across - StripGap, rows * down - StripGap));
        surface.Canvas.Clear(SKColors.White);
        for (int i = 0; i < strip.Frames; i++)
        {
            // The first frame ticks by 0, so it shows the very state that the drive reached.
            using var frame = Photograph(game.Tick(i == 0 ? 0 : strip.EveryTicks));
            surface.Canvas.DrawImage(frame, source, SKRect.Create(i % columns * across, i / columns * down, source.Width, source.Height),
                SKSamplingOptions.Default);
        }
        return surface.Snapshot();
    }
}
