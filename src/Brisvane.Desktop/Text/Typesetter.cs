using System.Text;

namespace Brisvane.Desktop.Text;

/// <summary>Sets text in the fonts of a folder, each of which falls back to the others. Needs no window; threads may share one.</summary>
public sealed class Typesetter : ITypesetter
{
    public const string MainFont = "Baloo2-ExtraBold";

    private readonly Dictionary<string, Typeface[]> fallbacks = [];
    private readonly ThreadLocal<TextBlock> blocks = new(() => new TextBlock());

    public Typesetter(string fontFolder)
    {
        string mainFile = Path.Combine(fontFolder, MainFont + ".ttf");
        if (!File.Exists(mainFile))
            throw new ContentException(mainFile, "is missing");
        var typefaces = Directory.GetFiles(fontFolder, "*.ttf").Order(StringComparer.Ordinal).Select(file => new Typeface(file))
            .OrderBy(typeface => typeface.Name != MainFont).ToList();
        foreach (var first in typefaces)
            fallbacks[first.Name] = fallbacks[first.Name + ".ttf"] = [.. typefaces.OrderBy(typeface => typeface != first)];
        // Every screen needs the main font, so a damaged one is reported at the start. The others wait until a text needs them.
        if (!typefaces[0].Has('A'))
            throw new ContentException(mainFile, "has no Latin letters");
    }

    public TypesetText Set(in TextRequest request) => blocks.Value!.Set(request, StartingWith(request.Font));

    /// <summary>The font that draws a letter in a label of the given font, or null when none can.</summary>
    public Typeface? TypefaceOf(Rune letter, string? font) => StartingWith(font).FirstOrDefault(typeface => typeface.Has(letter.Value));

    private Typeface[] StartingWith(string? font) => fallbacks.GetValueOrDefault(font ?? MainFont) ?? fallbacks[MainFont];
}
