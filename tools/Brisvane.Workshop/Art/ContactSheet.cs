/*
 * Paints pictures to bitmaps, arranges them in rows and writes them with their names to one PNG.
 * Write paints first, because Arrange needs the finished sizes and the widths of the captions, and
 * only the places it returns tell how large the sheet must be. Bitmaps, places and pictures share
 * one index throughout.
 */
using Brisvane.Desktop.Art;
using Brisvane.Engine.Drawing;
using SkiaSharp;

namespace Brisvane.Workshop.Art;

/// <summary>Pictures side by side on the board's colour, each above its name.</summary>
public static class ContactSheet
{
    /// <summary>
    /// The width at which a row breaks, not that of the finished sheet, which is cut to its content
    /// or grows for a wider picture.
    /// </summary>
    private const int SheetWidth = 1500;
    private const int Gap = 10;
    private const int CaptionHeight = 16;

    /// <param name="cell">The longer side of every picture in pixels, or 0 for their own sizes.</param>
    public static void Write(ArtCatalog catalog, IReadOnlyList<Picture> pictures, string file, int cell = 0, bool grey = false)
    {
        var rasteriser = new ArtRasteriser(catalog);
        // Painting runs in parallel, and AsOrdered keeps each bitmap at the index of its picture,
        // without which names would stand under the wrong ones. With a cell of 100, a picture of
        // 200 by 50 is painted at a scale of .5 and becomes 100 by 25.
        var bitmaps = pictures.AsParallel().AsOrdered()
            .Select(picture => rasteriser.Paint(picture, cell == 0 ? 1 : cell / Math.Max(picture.Size.X, picture.Size.Y))).ToList();
        // The font is looked for beside the art folder, so another art folder needs a Fonts folder
        // next to it.
        using var typeface = SKTypeface.FromFile(Path.Combine(catalog.Folder, "..", "Fonts", "Baloo2-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 12);
        var places = Arrange(bitmaps, index => font.MeasureText(pictures[index].Name));

        // Max throws on an empty list, so there must be at least one picture; ArtCommand sees to
        // that.
        using var sheet = new SKBitmap((int)places.Max(place => place.Right) + Gap, (int)places.Max(place => place.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White };
        // Only the pictures are drawn with this paint. The captions have their own and stay white.
        using var tone = new SKPaint { ColorFilter = grey ? Greyscale() : null };
        canvas.Clear(new SKColor(0xFF2A2468));
        for (int i = 0; i < pictures.Count; i++)
        {
            using var image = SKImage.FromBitmap(bitmaps[i]);
            // A caption's width is seldom a whole number, so the centred picture could begin
            // between two pixels. Rounding down puts it on whole ones and keeps it sharp.
            canvas.DrawImage(image, MathF.Floor(places[i].MidX - image.Width / 2f), places[i].Top, SKSamplingOptions.Default, tone);
            canvas.DrawText(pictures[i].Name, places[i].MidX, places[i].Bottom - 3, SKTextAlign.Center, font, ink);
            bitmaps[i].Dispose();
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// Fills rows from left to right. Three pictures of 700 by 100 with short names begin at x 10,
    /// 720 and 1430; the third would end at 2130, past 1500, so it goes to x 10 in a new row. The
    /// first row ends at 10 + 100 + 16 = 126, so the next begins at 136.
    /// </summary>
    private static List<SKRect> Arrange(List<SKBitmap> bitmaps, Func<int, float> captionWidth)
    {
        var places = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        for (int i = 0; i < bitmaps.Count; i++)
        {
            float width = Math.Max(bitmaps[i].Width, captionWidth(i));
            // The first picture of a row is never moved on, so one wider than the sheet gets a row
            // of its own instead of leaving an empty one above it.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, bottom + Gap);
            places.Add(SKRect.Create(x, y, width, bitmaps[i].Height + CaptionHeight));
            // The lowest edge so far, so that a new row clears the tallest picture of the last.
            bottom = Math.Max(bottom, places[i].Bottom);
            x += width + Gap;
        }
        return places;
    }

    /// <summary>
    /// Red, green and blue all become the same weighted sum. The weights add up to 1, so white
    /// stays white, while pure red falls to about 76 of 255. The last row leaves the transparency
    /// alone.
    /// </summary>
    private static SKColorFilter Greyscale() =>
        SKColorFilter.CreateColorMatrix([.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0]);
}
