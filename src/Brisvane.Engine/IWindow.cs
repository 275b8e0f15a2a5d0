namespace Brisvane.Engine;

/// <summary>The window, as far as a game may know and steer it.</summary>
public interface IWindow
{
    /// <summary>The size of the game's view in pixels.</summary>
    Vector2 ViewSize { get; }

    /// <summary>The pixels at the top and the bottom of the view that the display hides. A window has none.</summary>
    (float Top, float Bottom) Insets => default;

    /// <summary>Says that a picture is about to be shown, so that a large one can be painted ahead. True once it is ready.</summary>
    bool Prepare(Picture picture);

    /// <summary>Ends the program. A message is a failure that the player must be told of.</summary>
    void Quit(int exitCode = 0, string? message = null);
}
