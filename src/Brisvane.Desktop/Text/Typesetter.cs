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
    }

    public TypesetText Set(in TextRequest request) =>
        blocks.Value!.Set(request, fallbacks.GetValueOrDefault(request.Font ?? MainFont) ?? fallbacks[MainFont]);
}
