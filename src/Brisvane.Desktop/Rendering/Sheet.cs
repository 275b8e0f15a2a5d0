using Brisvane.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>Where a painted image lies. It is gone once its sheet is dropped.</summary>
/// <param name="Inked">As <see cref="Raster.Inked"/>.</param>
/// <param name="Solid">As <see cref="Raster.Solid"/>.</param>
/// <param name="IsBlank">Every pixel is white, so that a polygon filled with it has the colour of its corners alone.</param>
internal sealed record Region(Sheet Sheet, Rect Uv, bool IsOpaque, Rect Inked, Rect Solid, bool IsBlank = false);

/// <summary>A texture, or a part of one, that is filled with images, shelf by shelf.</summary>
internal sealed class Sheet(Texture2D texture, Xna.Rectangle area) : IDisposable
{
    private readonly List<(int X, int Y, int Height)> shelves = [];
    private int top;

    public Sheet(GraphicsDevice device, int width, int height) : this(new(device, width, height), new(0, 0, width, height)) { }

    public Texture2D Texture => texture;

    public Xna.Rectangle Area => area;

    public long Bytes => 4L * area.Width * area.Height;

    /// <summary>The share that has no shelf yet.</summary>
    public float Free => 1 - (float)top / area.Height;

    public bool IsDropped { get; private set; }

    /// <summary>The frame in which it was last drawn from or asked for.</summary>
    public long LastUsed { get; set; }

    public long LastFilled { get; private set; }

    public Region? TryAdd(Raster raster, long frame)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.X + raster.Width <= area.Width && raster.Height <= shelf.Height && raster.Height * 4 >= shelf.Height * 3 - 32);
        if (index < 0)
        {
            if (top + raster.Height > area.Height)
                return null;
            index = shelves.Count;
            shelves.Add((0, top, (raster.Height + 7) / 8 * 8));
            top += shelves[index].Height;
        }
        var (x, y, shelfHeight) = shelves[index];
        shelves[index] = (x + raster.Width, y, shelfHeight);
        (x, y) = (area.X + x, area.Y + y);
        texture.SetData(0, new(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Width * raster.Height);
        LastUsed = LastFilled = frame;

        Vector2 corner = new(x, y), border = new(Raster.Border), size = new(texture.Width, texture.Height);
        var uv = new Rect((corner + border) / size, (corner + new Vector2(raster.Width, raster.Height) - border) / size);
        return new(this, uv, raster.IsOpaque, raster.Inked, raster.Solid);
    }

    public void Dispose()
    {
        IsDropped = true;
        if (area == texture.Bounds)
            texture.Dispose();
    }
}
