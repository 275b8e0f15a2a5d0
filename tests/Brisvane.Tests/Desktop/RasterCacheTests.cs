/*
 * Checks when the cache paints a picture and when it reads one back from its folder. Each test
 * writes small SVG files and a palette into a temporary folder, loads them as a catalog and asks
 * the cache for pixels. Paint makes a new catalog and cache each time, so only the files on disk
 * carry over between its calls.
 */
using Brisvane.Desktop.Art;
using Brisvane.Engine.Drawing;

namespace Brisvane.Tests.Desktop;

public sealed class RasterCacheTests : IDisposable
{
    /// <summary>
    /// The lowest byte is red and the highest is alpha, so opaque blue is 0xFFFF0000.
    /// </summary>
    private const uint Red = 0xFF0000FF;
    private const uint Blue = 0xFFFF0000;

    private readonly string folder = Directory.CreateTempSubdirectory("brisvane-").FullName;

    private string CacheFolder => Path.Combine(folder, "cache");

    [Fact]
    public void A_picture_is_painted_once_and_again_when_a_part_of_it_changes_or_its_file_is_damaged()
    {
        Assert.All(Paint("red").Pixels, pixel => Assert.Equal(Red, pixel));
        string file = Assert.Single(Directory.GetFiles(CacheFolder));
        // An old write time makes a rewrite visible: it is still the epoch after the second Paint
        // only if the file was left alone.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        Assert.Equal(Red, Paint("red").Pixels[0]);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));

        // Eight bytes cannot hold the picture, and the last pixel is the one that a shortened file
        // would lack.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..8]);
        Assert.Equal(Red, Paint("red").Pixels[^1]);
        // Only the included square changes here; the tile's own text stays the same.
        Assert.Equal(Blue, Paint("blue").Pixels[0]);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_picture()
    {
        // With a file at that path, the cache's folder cannot be created.
        File.WriteAllText(CacheFolder, "a file in the folder's place");
        Assert.Equal(Red, Paint("red").Pixels[0]);
    }

    // What is painted, not what is read back, is what leaves garbage for the painters to compact away.
    [Fact]
    public void Only_painting_counts_as_painted()
    {
        File.WriteAllText(Path.Combine(folder, "palette.json"), "{}");
        Draw("square", """<rect width="8" height="8" fill="red"/>""");
        var art = new ArtCatalog(folder);
        var cache = new RasterCache(art, CacheFolder);
        var painted = cache.Get(art["square"], scale: 2);
        Assert.Equal(painted.Pixels.Length * sizeof(uint), cache.PaintedBytes);
        Assert.Equal(painted.Pixels, cache.Get(art["square"], scale: 2).Pixels);
        Assert.Equal(painted.Pixels.Length * sizeof(uint), cache.PaintedBytes);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Draw(string name, string shapes) => File.WriteAllText(Path.Combine(folder, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">{shapes}</svg>""");

    private Raster Paint(string colour)
    {
        File.WriteAllText(Path.Combine(folder, "palette.json"), "{}");
        Draw("tile", """<include sprite="square"/>""");
        Draw("square", $"""<rect width="8" height="8" fill="{colour}"/>""");
        var art = new ArtCatalog(folder);
        return new RasterCache(art, CacheFolder).Get(art["tile"], scale: 2);
    }
}
