namespace Brisvane.Engine;

/// <summary>The game's view in pixels. Screen points start at its upper left corner and y grows downwards.</summary>
public static class Screen
{
    public static Vector2 Size => Stage.Current.Host.Window.ViewSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>A view 720 pixels wide counts as 480 density-independent pixels, whatever the display.</summary>
    public static float Dpi => Size.X / 480 * 160;
}
