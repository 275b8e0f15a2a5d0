namespace Brisvane.Desktop.Rendering;

/// <summary>The part of a window that shows the game.</summary>
public static class View
{
    private const float Narrowest = 9f / 21;
    private const float Widest = 3f / 4;

    /// <summary>The frame that the interface is laid out in.</summary>
    public static Vector2 DesignSize => new(720, 1280);

    /// <summary>The largest centred rectangle of whole pixels whose shape lies between 9:21 and 3:4.</summary>
    public static Rect In(Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Min(window, new(window.Y * Widest, window.X / Narrowest))));
        var corner = Vector2.Truncate((window - size) / 2);
        return new(corner, corner + size);
    }

    /// <summary>How many pixels of a view one interface unit covers.</summary>
    public static float Scale(Vector2 view) => Math.Min(view.X / DesignSize.X, view.Y / DesignSize.Y);
}
