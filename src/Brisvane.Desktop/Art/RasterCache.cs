using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Art;

/// <summary>
/// Painted pictures on disk, named by their fingerprint and size. Threads and processes may share the folder, and a file
/// that cannot be read or written only costs the time to paint the picture again.
/// </summary>
public sealed class RasterCache(ArtCatalog catalog, string folder)
{
    private const long MostBytes = 400L << 20;

    private readonly ArtRasteriser rasteriser = new(catalog);
    private readonly Fingerprints fingerprints = new(catalog);
    private long paintedBytes;

    /// <summary>How many bytes of pixels have been painted so far, rather than read from the disk.</summary>
    public long PaintedBytes => Interlocked.Read(ref paintedBytes);

    public static string UsersFolder => Path.Combine(UsersCaches, Launcher.Title, "art");

    private static string UsersCaches =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");

    public Raster Get(Picture picture, float scale)
    {
        var (width, height) = ArtRasteriser.PixelSize(picture, scale);
        string file = Path.Combine(folder, FormattableString.Invariant($"{fingerprints.Of(picture)}-{width}x{height}"));
        if (Read(file, width + 2 * Raster.Border, height + 2 * Raster.Border) is { } cached)
            return cached;
        using var bitmap = rasteriser.Paint(picture, scale);
        var raster = Raster.From(bitmap);
        Interlocked.Add(ref paintedBytes, raster.Pixels.Length * sizeof(uint));
        Write(file, raster);
        return raster;
    }

    /// <summary>Deletes the oldest files once old versions and other window sizes have made the folder too large.</summary>
    public void Trim()
    {
        try
        {
            long bytes = 0;
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                if ((bytes += file.Length) > MostBytes)
                    file.Delete();
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // The next start tries again.
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    private static Raster? Read(string file, int width, int height)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = new ZLibStream(File.OpenRead(file), CompressionMode.Decompress);
            var pixels = new uint[width * height];
            stream.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            // Reading past the end is what verifies the checksum.
            return stream.ReadByte() < 0 ? new(width, height, pixels) : null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return null;
        }
    }

    // Unlike the data folder's files, these are not flushed to the disk, and each write has a name of its own, since other
    // copies of the game may be painting the same picture.
    private void Write(string file, Raster raster)
    {
        string temporary = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new ZLibStream(File.Create(temporary), CompressionLevel.Fastest))
                stream.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // The picture is painted again next time. A full disk would otherwise keep the part that was written.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (IsDiskTrouble(again))
            {
            }
        }
    }
}
