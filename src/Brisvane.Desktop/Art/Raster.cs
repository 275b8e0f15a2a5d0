using System.Buffers;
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

    /// <summary>
    /// The largest upright rectangle, from 0 to 1 like <see cref="Inked"/>, in which filtering meets only wholly opaque pixels:
    /// what is drawn from it hides what lies behind. Empty when there is none.
    /// </summary>
    public Rect Solid { get; } = FindSolid(Width, Height, Pixels);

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

    // The largest rectangle under the skyline of opaque columns that each row ends, found a row at a time with a stack of the
    // runs that are still open.
    private static Rect FindSolid(int width, int height, uint[] pixels)
    {
        var pool = ArrayPool<int>.Shared;
        int[] heights = pool.Rent(width), starts = pool.Rent(width + 1), tops = pool.Rent(width + 1);
        Array.Clear(heights, 0, width);
        (int Area, int Left, int Top, int Right, int Bottom) best = default;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            int depth = 0;
            for (int x = 0; x <= width; x++)
            {
                int tall = 0, start = x;
                if (x < width)
                    tall = heights[x] = row[x] >> 24 == byte.MaxValue ? heights[x] + 1 : 0;
                while (depth > 0 && tops[depth - 1] >= tall)
                {
                    (start, int shelf) = (starts[--depth], tops[depth]);
                    if (shelf * (x - start) > best.Area)
                        best = (shelf * (x - start), start, y + 1 - shelf, x, y + 1);
                }
                (starts[depth], tops[depth]) = (start, tall);
                depth++;
            }
        }
        pool.Return(heights);
        pool.Return(starts);
        pool.Return(tops);

        // Filtering reaches half a pixel beyond where it samples, so a pixel is given up on each side.
        var (_, minX, minY, maxX, maxY) = best;
        if (maxX - minX <= 2 || maxY - minY <= 2)
            return default;
        Vector2 size = new(width, height), border = new(Border);
        return new((new Vector2(minX + 1, minY + 1) - border) / (size - 2 * border), (new Vector2(maxX - 1, maxY - 1) - border) / (size - 2 * border));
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
