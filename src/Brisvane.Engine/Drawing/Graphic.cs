namespace Brisvane.Engine.Drawing;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything the graphic draws.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    internal void Paint(Painter painter) => Draw(painter);

    /// <summary>Runs only when there is a window, so it must change nothing that the game depends on; and it must not allocate.</summary>
    protected abstract void Draw(Painter painter);
}
