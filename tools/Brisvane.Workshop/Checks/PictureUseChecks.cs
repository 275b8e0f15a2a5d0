using System.Text.RegularExpressions;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Checks;

/// <summary>
/// Compares the art with the names in the source code. A name that is put together as the game runs is known only by its
/// beginning, so such a family of pictures counts as used, and a gap in it is left to the tests and the shots.
/// </summary>
public static partial class PictureUseChecks
{
    public static IEnumerable<string> Pictures(IFileSystem content) =>
        Compare(new(content.Describe("Art")), Path.Combine(Path.GetDirectoryName(PackagedContent.Folder)!, "src"));

    public static IEnumerable<string> Compare(ArtCatalog art, string sourceFolder)
    {
        if (!Directory.Exists(sourceFolder))
            throw new ContentException(sourceFolder, "is missing, so the pictures cannot be compared with the code");
        var sources = Directory.GetFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
        var missing =
            from source in sources
            from argument in PictureArgument().Matches(source.Value)
            from literal in Literal().Matches(argument.Groups[1].Value)
            where !literal.Groups["open"].Success && !art.TryGet(literal.Groups["name"].Value, out _)
            select $"{source.Key}: {literal.Groups["name"].Value}: there is no such picture";
        var used = Used(art, [.. sources.Values.SelectMany(code => Literal().Matches(code))]);
        return missing.Concat(art.Pictures.Except(used).Select(picture => $"{picture.Recipe.File}: {picture.Name}: nothing uses it"));
    }

    private static HashSet<Picture> Used(ArtCatalog art, List<Match> literals)
    {
        var words = literals.Select(literal => literal.Groups["name"].Value).ToHashSet();
        var beginnings = literals.Where(literal => literal.Groups["open"].Success).Select(literal => literal.Groups["name"].Value)
            .Where(beginning => beginning.EndsWith('_')).Distinct().ToList();
        var waiting = new Stack<Picture>(art.Pictures.Where(picture => words.Contains(picture.Name) || words.Contains(StemOf(picture))
            || beginnings.Exists(beginning => picture.Name.StartsWith(beginning, StringComparison.Ordinal))));
        var used = new HashSet<Picture>();
        while (waiting.TryPop(out var picture))
        {
            if (!used.Add(picture))
                continue;
            foreach (Match include in Include().Matches(File.ReadAllText(picture.Recipe.File)))
            {
                if (art.TryGet(include.Groups[1].Value.Replace("{hue}", picture.Recipe.Hue), out var included))
                    waiting.Push(included);
            }
        }
        return used;
    }

    // "wall_3", "booster2_big" and "button_blue" are asked for as "wall", "booster" and "button".
    private static string StemOf(Picture picture) =>
        FromNumberOn().Replace(picture.Recipe.Hue is { } hue ? picture.Name.Replace("_" + hue, "") : picture.Name, "");

    /// <summary>A string in lower case. It is open when more is added to it.</summary>
    [GeneratedRegex("""(?<!\+ )"(?<name>[a-z][a-z0-9_]*)((?<open>"\s*\+|\{)|")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\b(?:AddPicture|AddPlate|AddBackground|Sprite|WithIcon|Show|Art\.Get|Art\.Prepare)\(([^(),]*)[,)]")]
    private static partial Regex PictureArgument();

    [GeneratedRegex("<include[^>]* sprite=[\"']([^\"']*)")]
    private static partial Regex Include();

    [GeneratedRegex(@"_?\d.*")]
    private static partial Regex FromNumberOn();
}
