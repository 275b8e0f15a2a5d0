using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brisvane.Workshop.Icons;

/// <summary>
/// Writes a macOS icon. The small sizes are in the old kind that every version of macOS and every tool reads, colour and mask
/// apart; from 256 pixels they are PNG. macOS picks the image of the pixels it needs, so a sharp screen's 16 points take the 32.
/// </summary>
internal static class IcnsFile
{
    private static readonly (string Colour, string Mask, int Side)[] Old =
        [("is32", "s8mk", 16), ("il32", "l8mk", 32), ("ih32", "h8mk", 48), ("it32", "t8mk", 128)];

    private static readonly (string Type, int Side)[] Png = [("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Write(IReadOnlyDictionary<int, SKBitmap> pictures)
    {
        var chunks = new List<byte[]>();
        foreach (var (colour, mask, side) in Old)
        {
            var (red, green, blue, alpha) = Channels(pictures[side]);
            // The largest of the old kind begins with four zeros that nobody has explained.
            byte[] start = side == 128 ? new byte[4] : [];
            chunks.Add(Chunk(colour, [.. start, .. Packed(red), .. Packed(green), .. Packed(blue)]));
            chunks.Add(Chunk(mask, alpha));
        }
        foreach (var (type, side) in Png)
        {
            using var png = pictures[side].Encode(SKEncodedImageFormat.Png, 100);
            chunks.Add(Chunk(type, png.ToArray()));
        }
        return Chunk("icns", [.. chunks.SelectMany(chunk => chunk)]);
    }

    /// <summary>Red, green, blue and alpha of straight BGRA pixels, each a plane of its own.</summary>
    private static (byte[], byte[], byte[], byte[]) Channels(SKBitmap picture)
    {
        int count = picture.Width * picture.Height;
        byte[] red = new byte[count], green = new byte[count], blue = new byte[count], alpha = new byte[count];
        var pixels = picture.GetPixelSpan();
        for (int i = 0; i < count; i++)
            (blue[i], green[i], red[i], alpha[i]) = (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]);
        return (red, green, blue, alpha);
    }

    // The packing takes runs of copies and stretches of others; stretches of up to 128 bytes alone are a valid packing, and
    // these icons are small.
    private static byte[] Packed(byte[] plane) =>
        [.. plane.Chunk(128).SelectMany(stretch => stretch.Prepend((byte)(stretch.Length - 1)))];

    // Each part is its type, its length with this header, and its data; lengths are big-endian.
    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] chunk = new byte[8 + data.Length];
        Encoding.ASCII.GetBytes(type, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        data.CopyTo(chunk, 8);
        return chunk;
    }
}
