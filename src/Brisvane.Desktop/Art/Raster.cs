using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brisvane.Desktop.Art;

/// <summary>
/// Premultiplied RGBA pixels inside a border that repeats their edge, so that filtering never blends in a neighbour or
/// thins out a seam. The size includes the border. <see cref="Pixels"/> may be longer than the image, when it is a lent buffer.
/// </summary>
public sealed record Raster(int Width, int Height, uint[] Pixels)
{
    public const int Border = 1;

    public bool IsOpaque { get; } = !Pixels.AsSpan(0, Width * Height).ContainsAnyInRange(0u, 0xFDFFFFFFu);

    /// <summary>The part of the image, from 0 to 1, outside which it is quite clear, with a pixel to spare for filtering.</summary>
    public Rect Inked { get; } = FindInk(Width, Height, Pixels);

    /// <summary>The length of the pixels that a bitmap makes, border included.</summary>
    public static int LengthOf(SKBitmap bitmap) => (bitmap.Width + 2 * Border) * (bitmap.Height + 2 * Border);

    /// <param name="buffer">Where the pixels go if it is long enough, such as an array of a pool; else a new array.</param>
    public static Raster From(SKBitmap bitmap, uint[]? buffer = null)
    {
        int width = bitmap.Width + 2 * Border, height = bitmap.Height + 2 * Border;
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var pixels = buffer?.Length >= width * height ? buffer : new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            var from = source.Slice(Math.Clamp(y - Border, 0, bitmap.Height - 1) * bitmap.Width, bitmap.Width);
            var row = pixels.AsSpan(y * width, width);
            from.CopyTo(row[Border..]);
            (row[0], row[^1]) = (from[0], from[^1]);
        }
        return new(width, height, pixels);
    }

    private static Rect FindInk(int width, int height, uint[] pixels)
    {
        Vector2 size = new(width, height), min = size, max = Vector2.Zero, border = new(Border);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (min, max) = (Vector2.Min(min, new(first - 1, y - 1)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 2, y + 2)));
        }
        return new((min - border) / (size - 2 * border), (max - border) / (size - 2 * border));
    }
}
