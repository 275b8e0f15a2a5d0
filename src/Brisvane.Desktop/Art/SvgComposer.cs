/*
 * Builds the SVG text of one picture by expanding its drawing, and those it includes, into a
 * single document. Compose makes a composer for that one call, and Expand takes each drawing
 * through fixed steps: choose layers, prefix ids, clip, finish, blur, resolve $ paints and recurse
 * into includes. Definitions, shared gradients and the id counter last for the whole call, so
 * included drawings add to the same set.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Brisvane.Desktop.Art;

/// <summary>Turns a drawing in our shorthand (see docs/art.md) into the plain SVG of one picture.</summary>
public sealed partial class SvgComposer
{
    /// <summary>Change it when the same drawings come to look different, so that cached pictures are painted again.</summary>
    internal const string Version = "1";

    /// <summary>
    /// The picture itself is depth 0, so seven nested drawings pass and the eighth throws.
    /// </summary>
    internal const int DeepestInclude = 6;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly ArtCatalog catalog;
    private readonly Palette palette;
    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<string, string> sharedIds = [];
    /// <summary>
    /// Numbers both the id prefixes (i0_) and the definitions (d1), so that no two in a document
    /// are alike.
    /// </summary>
    private int nextId;

    private SvgComposer(ArtCatalog catalog, Palette palette) => (this.catalog, this.palette) = (catalog, palette);

    public static string Compose(Picture picture, ArtCatalog catalog, Palette palette)
    {
        var composer = new SvgComposer(catalog, palette);
        var body = composer.Expand(picture, depth: 0);
        var svg = new XElement(Svg + "svg", new XAttribute("width", picture.Size.X), new XAttribute("height", picture.Size.Y),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"), composer.definitions, body);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Expand(Picture picture, int depth)
    {
        var recipe = picture.Recipe;
        try
        {
            if (depth > DeepestInclude)
                throw new FormatException("pictures include each other in a circle");
            // Filled in before parsing, so {hue} may stand anywhere in the text; a null hue simply
            // removes it.
            var root = XElement.Parse(File.ReadAllText(recipe.File).Replace("{hue}", recipe.Hue));
            root.Elements(Svg + "metadata").Remove();
            root.Descendants().Where(element => !IsInLayers(element, recipe)).Remove();
            // Must come before the steps that add references to definitions, or url(#d1) would get
            // a prefix that its definition lacks.
            MakeIdsUnique(root, $"i{nextId++}_");
            // Must come before Finish, which moves a shape's id to a group that has no outline to
            // clip by.
            ClipInsides(root);
            foreach (var shape in Having(root, "data-finish"))
                Finish(shape, Row(Take(shape, "data-finish")!, recipe));
            foreach (var element in Having(root, "data-blur"))
                Blur(element, Take(element, "data-blur")!);
            foreach (var paint in root.Descendants().Attributes().Where(attribute => attribute.Value.StartsWith('$')))
                paint.Value = Paint(paint.Value, recipe);
            // Includes come last, so that the steps above do not touch drawings already expanded
            // with a hue and layers of their own.
            foreach (var include in root.Descendants(Svg + "include").ToList())
            {
                var included = catalog[Take(include, "sprite") ?? throw new FormatException("an include needs a sprite")];
                include.ReplaceWith(new XElement(Svg + "g", include.Attributes(), Expand(included, depth + 1)));
            }

            // SVG applies the rightmost transform first, so the recipe's own works in the
            // picture's units, after the view box is scaled.
            string transform = $"{recipe.Transform} {ViewTransform(root, picture.Size)}".Trim();
            return new XElement(Svg + "g", transform == "" ? null : new XAttribute("transform", transform), root.Elements());
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(recipe.File, error.Message, error);
        }
    }

    /// <summary>
    /// An element without data-layer passes; one with "night red" passes if either word is the hue
    /// or one of the recipe's layers.
    /// </summary>
    private static bool IsInLayers(XElement element, PictureRecipe recipe) =>
        element.Attribute("data-layer") is not { } layers
        || layers.Value.Split(' ').Any(layer => layer == recipe.Hue || recipe.Layers.Contains(layer));

    /// <summary>
    /// Stands in for the viewBox, since the drawing's root element is dropped: 10 20 200 100 at a
    /// size of 400 by 200 gives scale(2 2) translate(-10 -20).
    /// </summary>
    private static string ViewTransform(XElement root, Vector2 size) =>
        root.Attribute("viewBox")?.Value.Split(' ').Select(XmlConvert.ToSingle).ToArray() is [var x, var y, var width, var height]
            ? FormattableString.Invariant($"scale({size.X / width} {size.Y / height}) translate({-x} {-y})")
            : "";

    // Included drawings end up in one document, where their ids would otherwise collide.
    private static void MakeIdsUnique(XElement root, string prefix)
    {
        foreach (var attribute in root.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" or "data-inside" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    private PaletteRow Row(string name, PictureRecipe recipe) =>
        palette[name == "hue" ? recipe.Hue ?? throw new FormatException("\"hue\" is used by a sprite that has none") : name];

    private string Paint(string token, PictureRecipe recipe)
    {
        if (token == "$gloss")
            return Gloss();
        var match = PaintToken().Match(token);
        // A token the pattern rejects, such as $red, ends in a FormatException, from the palette
        // or from the last case below.
        var row = Row(match.Success ? match.Groups[1].Value : token, recipe);
        return match.Groups[2].Value switch
        {
            "light" => row.Light,
            "base" => row.Base,
            "shade" => row.Shade,
            "outline" => row.Outline,
            "ball" => Ball(row),
            "face" => Face(row),
            "glow" => Glow(row),
            _ => throw new FormatException($"\"{token}\" is not a paint"),
        };
    }

    private static List<XElement> Having(XElement root, string attribute) =>
        [.. root.Descendants().Where(element => element.Attribute(attribute) != null)];

    /// <summary>
    /// Removes what it reads, so that it is neither copied onto the layers of Finish nor left in
    /// the plain SVG.
    /// </summary>
    private static string? Take(XElement element, string attribute)
    {
        string? value = (string?)element.Attribute(attribute);
        element.SetAttributeValue(attribute, null);
        return value;
    }

    [GeneratedRegex(@"^\$(\w+)\.(\w+)$")]
    private static partial Regex PaintToken();
}
