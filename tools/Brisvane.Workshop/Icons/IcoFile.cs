using SkiaSharp;

namespace Brisvane.Workshop.Icons;

/// <summary>Writes a Windows icon: the 256 pixel image as PNG, the smaller ones as the bitmaps that every part of Windows reads.</summary>
internal static class IcoFile
{
    public static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public static byte[] Write(IReadOnlyDictionary<int, SKBitmap> pictures)
    {
        var images = Sides.Select(side => side == 256 ? Png(pictures[side]) : Bitmap(pictures[side])).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)Sides.Length);
        int offset = 6 + 16 * Sides.Length;
        for (int i = 0; i < Sides.Length; i++)
        {
            // 0 stands for 256.
            writer.Write((byte)(Sides[i] % 256));
            writer.Write((byte)(Sides[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (byte[] image in images)
            writer.Write(image);
        return file.ToArray();
    }

    private static byte[] Png(SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // A bottom-up BGRA bitmap of twice the height, the second half being the mask, which alpha makes redundant but which
    // must still be there.
    private static byte[] Bitmap(SKBitmap picture)
    {
        int side = picture.Width, maskRow = (side + 31) / 32 * 4;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(40);
        writer.Write(side);
        writer.Write(side * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write(side * side * 4 + maskRow * side);
        writer.Write(0L);
        writer.Write(0L);
        var pixels = picture.GetPixelSpan();
        for (int y = side - 1; y >= 0; y--)
            writer.Write(pixels.Slice(y * picture.RowBytes, side * 4));
        writer.Write(new byte[maskRow * side]);
        return file.ToArray();
    }
}
