/*
 * Checks that the sound ids and the sound files match, and that the pictures can be composed.
 * Sounds compares two lists of paths in both directions; Pictures does the work of composing and
 * keeps only the failures.
 */
using Brisvane.Desktop.Art;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Checks;

internal static class MediaChecks
{
    public static IEnumerable<string> Sounds(IFileSystem content)
    {
        string[] wanted = [.. SoundClips.Music, .. SoundClips.Effects];
        // The folders come from the wanted clips, "a/b/c" giving "a/b". One that does not exist is
        // passed over here, and its clips then come out as missing.
        var present = wanted.Select(clip => clip[..clip.LastIndexOf('/')]).Distinct().Where(content.FolderExists)
            .SelectMany(folder => content.ListFiles(folder).Select(name => $"{folder}/{name}")).ToList();
        return wanted.Except(present).Select(clip => $"{content.Describe(clip)}: file: a sound id has no clip")
            .Concat(present.Except(wanted).Select(clip => $"{content.Describe(clip)}: file: no sound id plays it"));
    }

    /// <summary>Every picture's colours, layers and included pictures exist.</summary>
    public static IEnumerable<string> Pictures(IFileSystem content)
    {
        var catalog = new ArtCatalog(content.Describe("Art"));
        var rasteriser = new ArtRasteriser(catalog);
        // Pictures are composed in parallel with one shared rasteriser, while AsOrdered keeps the
        // faults in catalogue order.
        return catalog.Pictures.AsParallel().AsOrdered().SelectMany(picture => CheckCommand.Guarded(() =>
        {
            // The result is not needed: only a ContentException makes a fault.
            rasteriser.Compose(picture);
            return [];
        }));
    }
}
