/*
 * Reads the opening elements of each SVG file under a folder and turns them into numbered, named
 * pictures. The constructor does the whole load: it passes the files one by one to ReadHead, which
 * parses size, slice and softness and hands each name to Add, the one place that fills both the
 * list and the dictionary. Lookups afterwards only read them. A malformed drawing or a repeated
 * name ends the load with a ContentException that carries the file.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml;

namespace Brisvane.Engine.Drawing;

/// <summary>
/// The names and sizes of all pictures, read from the heads of the drawings under a folder. It never changes once
/// loaded, so games on several threads share one.
/// </summary>
public sealed class ArtCatalog
{
    private readonly List<Picture> pictures = [];
    private readonly Dictionary<string, Picture> byName = [];

    public ArtCatalog(string folder)
    {
        Folder = folder;
        // Directory.GetFiles promises no order, so the ordinal sort is what keeps picture indices
        // the same from run to run.
        foreach (string file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            try
            {
                ReadHead(file);
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                throw new ContentException(file, error.Message, error);
            }
        }
    }

    public string Folder { get; }

    public IReadOnlyList<Picture> Pictures => pictures;

    public Picture this[string name] =>
        TryGet(name, out var picture) ? picture : throw new ContentException("Art", $"there is no picture named \"{name}\"");

    public bool TryGet(string name, [NotNullWhen(true)] out Picture? picture) => byName.TryGetValue(name, out picture);

    private void ReadHead(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { IgnoreWhitespace = true, IgnoreComments = true });
        reader.MoveToContent();
        var size = new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
        Slice slice = Words(reader.GetAttribute("data-slice")) switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new(Number(left), Number(top), Number(right), Number(bottom)),
            _ => throw new FormatException("data-slice needs four numbers: left, top, right, bottom"),
        };
        float softness = Number(reader.GetAttribute("data-soften") ?? "0");

        int before = pictures.Count;
        // Stops at the first node that is neither, so the artwork is not read and a sprite element
        // after it goes unseen. The closing metadata tag passes too; whitespace or a comment would
        // end the loop if the reader did not skip them.
        while (reader.Read() && reader.LocalName is "metadata" or "sprite")
        {
            if (reader is not { NodeType: XmlNodeType.Element, LocalName: "sprite" })
                continue;
            string name = reader.GetAttribute("name") ?? throw new FormatException("a sprite needs a name");
            string[] layers = Words(reader.GetAttribute("layers"));
            // Adds one picture per hue: "gem-{hue}" with "red blue" gives gem-red and gem-blue.
            // Without hues, DefaultIfEmpty yields a single null, and Replace then just removes the
            // placeholder.
            foreach (string? hue in Words(reader.GetAttribute("hue")).DefaultIfEmpty())
                Add(name.Replace("{hue}", hue), size, slice, new(file, hue, layers, reader.GetAttribute("transform"), softness));
        }
        if (pictures.Count == before)
            Add(Path.GetFileNameWithoutExtension(file), size, slice, new(file, null, [], null, softness));
    }

    private void Add(string name, Vector2 size, Slice slice, PictureRecipe recipe)
    {
        // The count before adding is the place the picture will take in the list, so index and
        // position agree.
        var picture = new Picture(pictures.Count, name, size, slice, recipe);
        if (!byName.TryAdd(name, picture))
            throw new FormatException($"the name \"{name}\" is also used by {byName[name].Recipe.File}");
        pictures.Add(picture);
    }

    private static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static float Number(string? text) =>
        float.Parse(text ?? throw new FormatException("the drawing needs a width and a height"), CultureInfo.InvariantCulture);
}
