using Brisvane.Desktop.Art;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Checks;

internal static class MediaChecks
{
    public static IEnumerable<string> Sounds(IFileSystem content) => SoundClips.Music.Concat(SoundClips.Effects)
        .Where(clip => !content.FileExists(clip))
        .Select(clip => $"{content.Describe(clip)}: file: a sound id has no clip");

    /// <summary>Every picture's colours, layers and included pictures exist.</summary>
    public static IEnumerable<string> Pictures(IFileSystem content)
    {
        var catalog = new ArtCatalog(content.Describe("Art"));
        var rasteriser = new ArtRasteriser(catalog);
        return catalog.Pictures.AsParallel().AsOrdered().SelectMany(picture => CheckCommand.Guarded(() =>
        {
            rasteriser.Compose(picture);
            return [];
        }));
    }
}
