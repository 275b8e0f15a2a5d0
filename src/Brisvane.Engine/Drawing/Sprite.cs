namespace Brisvane.Engine.Drawing;

/// <summary>How a picture meets a size that is not its own.</summary>
public enum SpriteFit
{
    /// <summary>A nine-slice picture stretches its middle; any other keeps its proportions and fits inside.</summary>
    Auto,

    Stretch,

    /// <summary>As tall as the size, and repeated sideways from the middle.</summary>
    Tile,
}

/// <summary>From where a partly filled sprite grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Shows a picture, at its own size unless given one.</summary>
public class Sprite : Widget
{
    private Vector2? size;

    public Sprite(string? picture = null) => Show(picture);

    public Sprite(string? picture, float width, float height) : this(picture) => size = new(width, height);

    public Picture? Picture { get; set; }

    /// <summary>How many units of the object's space one unit of the picture covers.</summary>
    public float UnitScale { get; set; } = 1;

    public override Vector2 Size
    {
        get => size ?? (Picture?.Size ?? Vector2.Zero) * UnitScale;
        set => size = value;
    }

    public SpriteFit Fit { get; set; }

    /// <summary>The part of the sprite that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>The rectangle that the picture really covers.</summary>
    public Rect DrawnBounds
    {
        get
        {
            if (Picture is not { Slice.IsEmpty: true } picture || Fit != SpriteFit.Auto)
                return Bounds;
            var fitted = picture.Size * Math.Min(Width / picture.Size.X, Height / picture.Size.Y);
            return new(-Pivot * fitted, (Vector2.One - Pivot) * fitted);
        }
    }

    public void Show(string? picture) => Picture = picture == null ? null : Art.Get(picture);

    public void UseOwnSize() => size = null;

    protected override void Draw(Painter painter)
    {
        if (Picture is not { } picture || Fill <= 0 || Width <= 0 || Height <= 0)
            return;
        var bounds = DrawnBounds;
        if (Fit == SpriteFit.Tile)
            DrawTiles(painter, picture, bounds);
        else if (Fit == SpriteFit.Auto && !picture.Slice.IsEmpty)
            DrawSlices(painter, picture, bounds);
        else
            DrawPart(painter, bounds, Rect.Unit, Filled(bounds), Math.Min(bounds.Size.X / picture.Size.X, bounds.Size.Y / picture.Size.Y));
    }

    private void DrawTiles(Painter painter, Picture picture, Rect bounds)
    {
        float scale = bounds.Size.Y / picture.Size.Y, width = picture.Size.X * scale;
        for (float x = bounds.Centre.X - MathF.Ceiling(bounds.Size.X / 2 / width) * width; x < bounds.Max.X; x += width)
            DrawPart(painter, new(new(x, bounds.Min.Y), new(x + width, bounds.Max.Y)), Rect.Unit, Filled(bounds), scale);
    }

    private void DrawSlices(Painter painter, Picture picture, Rect bounds)
    {
        var (left, top, right, bottom) = picture.Slice;
        var (min, max) = bounds;
        // A picture sliced along one axis only, like a button, scales its caps with the other axis so that they stay round.
        float scale = top + bottom == 0 ? Height / picture.Size.Y : left + right == 0 ? Width / picture.Size.X : UnitScale;
        float across = Math.Min(scale, Width / (left + right)), down = Math.Min(scale, Height / (top + bottom));
        if (top + bottom > 0 && left + right > 0)
            scale = across = down = Math.Min(across, down);

        ReadOnlySpan<float> xs = [min.X, min.X + left * across, max.X - right * across, max.X];
        ReadOnlySpan<float> ys = [max.Y, max.Y - top * down, min.Y + bottom * down, min.Y];
        ReadOnlySpan<float> us = [0, left / picture.Size.X, 1 - right / picture.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / picture.Size.Y, 1 - bottom / picture.Size.Y, 1];
        var filled = Filled(bounds);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawPart(painter, new(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                    new(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), filled, scale);
            }
        }
    }

    private void DrawPart(Painter painter, Rect part, Rect uv, Rect filled, float scale)
    {
        var shown = part.Intersect(filled);
        if (shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;
        Vector2 from = (shown.Min - part.Min) / part.Size, to = (shown.Max - part.Min) / part.Size;
        painter.Quad(Picture, shown, new(uv.Min + uv.Size * new Vector2(from.X, 1 - to.Y), uv.Min + uv.Size * new Vector2(to.X, 1 - from.Y)),
            Colour.White, scale);
    }

    private Rect Filled(Rect bounds)
    {
        var missing = bounds.Size * (1 - Math.Min(Fill, 1));
        return FillFrom switch
        {
            FillFrom.Left => bounds with { Max = bounds.Max - missing * Vector2.UnitX },
            FillFrom.Right => bounds with { Min = bounds.Min + missing * Vector2.UnitX },
            FillFrom.Bottom => bounds with { Max = bounds.Max - missing * Vector2.UnitY },
            _ => bounds with { Min = bounds.Min + missing * Vector2.UnitY },
        };
    }
}
