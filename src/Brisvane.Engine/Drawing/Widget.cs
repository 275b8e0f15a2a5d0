namespace Brisvane.Engine.Drawing;

/// <summary>Which point of a rectangle stands at its object's origin.</summary>
public static class Pivots
{
    public static Vector2 Centre => new(.5f, .5f);

    public static Vector2 Left => new(0, .5f);

    public static Vector2 Right => new(1, .5f);

    public static Vector2 Top => new(.5f, 1);

    public static Vector2 Bottom => new(.5f, 0);
}

/// <summary>A graphic that fills a rectangle.</summary>
public abstract class Widget : Graphic
{
    public virtual Vector2 Size { get; set; }

    public Vector2 Pivot { get; set; } = Pivots.Centre;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);
}

/// <summary>A rectangle of plain colour.</summary>
public sealed class Box : Widget
{
    protected override void Draw(Painter painter) => painter.Quad(null, Bounds, Rect.Unit, Colour.White);
}
