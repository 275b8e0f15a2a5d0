using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Brisvane.Desktop.Art;

/// <summary>Hashes of all that goes into each picture. They come from the sources, since composing a scene is slow.</summary>
internal sealed partial class Fingerprints(ArtCatalog catalog)
{
    private readonly ConcurrentDictionary<int, string> known = new();
    private readonly string palette = Hash(File.ReadAllText(Path.Combine(catalog.Folder, Palette.FileName)));

    public string Of(Picture picture) => Of(picture, depth: 0);

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private string Of(Picture picture, int depth)
    {
        if (known.TryGetValue(picture.Index, out string? fingerprint))
            return fingerprint;
        var (file, hue, layers, transform, softness) = picture.Recipe;
        string source = File.ReadAllText(file).Replace("{hue}", hue);
        var parts = new StringBuilder(FormattableString.Invariant(
            $"{SvgComposer.Version} {palette} {hue} [{string.Join(' ', layers)}] {transform} {softness} {source}"));
        foreach (string name in Included().Matches(source).Select(match => match.Groups[1].Value).Distinct())
        {
            // Includes that are unknown or circular are reported when the picture is composed.
            if (depth < SvgComposer.DeepestInclude && catalog.TryGet(name, out var included))
                parts.Append(Of(included, depth + 1));
        }
        return known[picture.Index] = Hash(parts.ToString());
    }

    [GeneratedRegex("""\ssprite\s*=\s*["']([^"']*)""")]
    private static partial Regex Included();
}
