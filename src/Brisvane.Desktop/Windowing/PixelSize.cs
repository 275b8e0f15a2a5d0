/*
 * Parses the --size option into a vector, and sets the lower limit that GameWindow also gives SDL
 * for resizing.
 */
using System.CommandLine;
using System.Globalization;

namespace Brisvane.Desktop.Windowing;

/// <summary>A window's size on the command line, such as 720x1280.</summary>
public static class PixelSize
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    public static Option<Vector2?> Option() => new("--size")
    {
        Description = "The size of the window in pixels.",
        HelpName = "WxH",
        CustomParser = argument =>
        {
            // 720x1280 passes. 720x1280x2 splits into three parts and 100x1280 has a side below
            // Smallest, so both get the error.
            if (argument.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
                return new Vector2(x, y);
            argument.AddError($"--size: expected WxH, such as 720x1280, with sides from {Smallest} to {Largest}");
            return null;
        },
    };

    /// <summary>
    /// Null covers both text that is no whole number and a number out of range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= Smallest and <= Largest ? side : null;
}
