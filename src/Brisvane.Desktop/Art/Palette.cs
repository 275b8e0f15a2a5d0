/*
 * Loads palette.json from the art folder once, when a Palette is constructed, and hands out rows
 * of four tones by name. The indexer tries the loaded rows first and then parses the name itself
 * as four colours, so any other name ends in the FormatException of Parse.
 */
using System.Text.Json;

namespace Brisvane.Desktop.Art;

/// <summary>The four tones of one material.</summary>
public sealed record PaletteRow(string Light, string Base, string Shade, string Outline)
{
    public static PaletteRow Parse(string tones) => tones.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var light, var body, var shade, var outline] => new(light, body, shade, outline),
        _ => throw new FormatException($"\"{tones}\" is neither a palette row nor four colours"),
    };
}

/// <summary>The named rows of <c>palette.json</c>.</summary>
public sealed class Palette
{
    public const string FileName = "palette.json";

    private readonly Dictionary<string, PaletteRow> rows;

    public Palette(string artFolder)
    {
        string file = Path.Combine(artFolder, FileName);
        try
        {
            var tones = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
            rows = tones.ToDictionary(row => row.Key, row => PaletteRow.Parse(row.Value));
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException)
        {
            // Only loading names the palette file in its errors; a bad name given to the indexer
            // later is reported by SvgComposer against the drawing that used it.
            throw new ContentException(file, error.Message, error);
        }
    }

    /// <summary>The row of that name, or one given on the spot as four colours.</summary>
    public PaletteRow this[string nameOrTones] => rows.GetValueOrDefault(nameOrTones) ?? PaletteRow.Parse(nameOrTones);
}
