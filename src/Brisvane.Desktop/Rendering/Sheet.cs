using System.Buffers;
using Brisvane.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>Where a painted image lies. It is gone once its sheet is dropped.</summary>
/// <param name="Inked">As <see cref="Raster.Inked"/>.</param>
/// <param name="Solid">As <see cref="Raster.Solid"/>.</param>
/// <param name="IsBlank">Every pixel is white, so that a polygon filled with it has the colour of its corners alone.</param>
internal sealed record Region(Sheet Sheet, Rect Uv, bool IsOpaque, Rect Inked, Rect Solid, bool IsBlank = false);

/// <summary>
/// A texture, or a part of one, that is filled with images from the top down. Each goes where its lower edge stays highest,
/// on the skyline of those before it, so that images of many heights in any order leave little room unused.
/// </summary>
internal sealed class Sheet : IDisposable
{
    private readonly Texture2D texture;
    private readonly Xna.Rectangle area;

    // Where the images so far end, from left to right: each run of columns and the row below its lowest image.
    private readonly List<(int X, int Y, int Width)> skyline = [];
    private long filled;

    public Sheet(Texture2D texture, Xna.Rectangle area)
    {
        (this.texture, this.area) = (texture, area);
        skyline.Add((0, 0, area.Width));
    }

    public Sheet(GraphicsDevice device, int width, int height) : this(new(device, width, height), new(0, 0, width, height)) { }

    public Texture2D Texture => texture;

    public Xna.Rectangle Area => area;

    public long Bytes => 4L * area.Width * area.Height;

    /// <summary>The share that lies below the skyline, which no image fills yet.</summary>
    public float Free => 1 - (float)filled / ((long)area.Width * area.Height);

    public bool IsDropped { get; private set; }

    /// <summary>The frame in which it was last drawn from or asked for.</summary>
    public long LastUsed { get; set; }

    public long LastFilled { get; private set; }

    /// <summary>
    /// The pixels of a raster, border included, that are ever sampled. The renderer cuts a polygon down to the inked part of
    /// its image where that is worth it (see <see cref="Frame.Add"/>); then only the inked pixels and the clear ones around them
    /// that filtering reaches are needed, and only they are kept on the texture.
    /// </summary>
    public static Xna.Rectangle Kept(Raster raster)
    {
        var whole = new Xna.Rectangle(0, 0, raster.Width, raster.Height);
        var inked = raster.Inked;
        if (inked.Size.X <= 0 || inked.Size.Y <= 0 || inked.Size.X * inked.Size.Y >= Batcher.WorthCutting)
            return whole;
        // The inked part has a clear pixel to spare on each side; a sample on its edge reaches one more.
        Vector2 inner = new(raster.Width - 2 * Raster.Border, raster.Height - 2 * Raster.Border);
        var min = Vector2.Round(inked.Min * inner) + new Vector2(Raster.Border - 1);
        var max = Vector2.Round(inked.Max * inner) + new Vector2(Raster.Border + 1);
        var kept = Xna.Rectangle.Intersect(whole, new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y)));
        return kept.IsEmpty ? whole : kept;
    }

    public Region? TryAdd(Raster raster, long frame)
    {
        var kept = Kept(raster);
        if (Place(kept.Width, kept.Height) is not var (x, y))
            return null;
        (x, y) = (area.X + x, area.Y + y);
        Upload(raster, kept, x, y);
        LastUsed = LastFilled = frame;

        // Where the whole raster would lie, of which only the part kept is there.
        Vector2 corner = new(x - kept.X, y - kept.Y), border = new(Raster.Border), size = new(texture.Width, texture.Height);
        var uv = new Rect((corner + border) / size, (corner + new Vector2(raster.Width, raster.Height) - border) / size);
        return new(this, uv, raster.IsOpaque, raster.Inked, raster.Solid);
    }

    public void Dispose()
    {
        IsDropped = true;
        if (area == texture.Bounds)
            texture.Dispose();
    }

    // The place whose lower edge is highest, of those that fit; of two, the one on the narrower run, which it fills better.
    private (int X, int Y)? Place(int width, int height)
    {
        (int Bottom, int Width, int Index, int Y)? best = null;
        for (int i = 0; i < skyline.Count && skyline[i].X + width <= area.Width; i++)
        {
            int y = 0;
            for (int j = i, covered = 0; covered < width; covered += skyline[j].Width, j++)
                y = Math.Max(y, skyline[j].Y);
            if (y + height <= area.Height && (best is not { } place || (y + height, skyline[i].Width).CompareTo((place.Bottom, place.Width)) < 0))
                best = (y + height, skyline[i].Width, i, y);
        }
        if (best is not (var bottom, _, var index, var top))
            return null;

        int x = skyline[index].X, right = x + width;
        filled += (long)width * height;
        // The runs under the image give way to it, and the last of them keeps what reaches beyond it.
        int last = index;
        while (last < skyline.Count && skyline[last].X + skyline[last].Width <= right)
        {
            filled += (long)(top - skyline[last].Y) * skyline[last].Width;
            last++;
        }
        if (last < skyline.Count && skyline[last].X < right)
        {
            var (runX, runY, runWidth) = skyline[last];
            filled += (long)(top - runY) * (right - runX);
            skyline[last] = (right, runY, runX + runWidth - right);
        }
        skyline.RemoveRange(index, last - index);
        skyline.Insert(index, (x, bottom, width));
        if (index + 1 < skyline.Count && skyline[index + 1].Y == bottom)
        {
            skyline[index] = (x, bottom, width + skyline[index + 1].Width);
            skyline.RemoveAt(index + 1);
        }
        if (index > 0 && skyline[index - 1].Y == bottom)
        {
            skyline[index - 1] = (skyline[index - 1].X, bottom, skyline[index - 1].Width + skyline[index].Width);
            skyline.RemoveAt(index);
        }
        return (x, top);
    }

    // Rows that are not whole pass through a pooled buffer, so that uploads leave no garbage.
    private void Upload(Raster raster, Xna.Rectangle kept, int x, int y)
    {
        var target = new Xna.Rectangle(x, y, kept.Width, kept.Height);
        int count = kept.Width * kept.Height;
        if (kept.Width == raster.Width)
        {
            texture.SetData(0, target, raster.Pixels, kept.Y * raster.Width, count);
            return;
        }
        uint[] part = ArrayPool<uint>.Shared.Rent(count);
        for (int row = 0; row < kept.Height; row++)
            raster.Pixels.AsSpan((kept.Y + row) * raster.Width + kept.X, kept.Width).CopyTo(part.AsSpan(row * kept.Width));
        texture.SetData(0, target, part, 0, count);
        ArrayPool<uint>.Shared.Return(part);
    }
}
