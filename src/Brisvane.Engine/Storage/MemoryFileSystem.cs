/*
 * Holds file contents in a dictionary and folder names in a set, both under normalised paths, so
 * different spellings of a path meet in one entry. Write is the one place that stores bytes:
 * Append and Move go through it, and so share its call to BeforeChange and its check that the
 * folder exists.
 */
namespace Brisvane.Engine.Storage;

/// <summary>A folder that lives in memory, for games that must leave nothing behind. It fails where a disk would.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = [];
    /// <summary>
    /// The empty name is the root. It is there from the start, so the climb in CreateFolder stops
    /// at it at the latest.
    /// </summary>
    private readonly HashSet<string> folders = [""];

    /// <summary>Called with the path before every change. Throw an <see cref="IOException"/> from it to play a failing disk.</summary>
    public Action<string>? BeforeChange { get; set; }

    public string Describe(string path) => path;

    public bool FileExists(string path) => files.ContainsKey(RelativePath.Normalise(path));

    public bool FolderExists(string path) => folders.Contains(RelativePath.Normalise(path));

    public void CreateFolder(string path)
    {
        BeforeChange?.Invoke(path);
        string folder = RelativePath.Normalise(path);
        // Adds missing parents too, up to the first known folder: "a/b" adds "a/b" and "a", then
        // stops at the root.
        while (folders.Add(folder))
            folder = RelativePath.FolderOf(folder);
    }

    public IReadOnlyList<string> ListFiles(string folder)
    {
        folder = RelativePath.Normalise(folder);
        var inside = files.Keys.Where(path => RelativePath.FolderOf(path) == folder);
        return [.. inside.Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];
    }

    public long Length(string path) => Find(path).Length;

    /// <summary>
    /// A copy, so that a caller who changes the array does not change the stored file.
    /// </summary>
    public byte[] Read(string path) => [.. Find(path)];

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        BeforeChange?.Invoke(path);
        path = RelativePath.Normalise(path);
        if (!folders.Contains(RelativePath.FolderOf(path)))
            throw new DirectoryNotFoundException($"The folder of \"{path}\" does not exist.");
        files[path] = bytes.ToArray();
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, FileExists(path) ? [.. Find(path), .. bytes] : bytes);

    public void Move(string from, string to)
    {
        // Find runs first, so a missing source throws before BeforeChange is called, and a failing
        // Write leaves the source in place.
        Write(to, Find(from));
        if (RelativePath.Normalise(from) != RelativePath.Normalise(to))
            files.Remove(RelativePath.Normalise(from));
    }

    public void Delete(string path)
    {
        BeforeChange?.Invoke(path);
        files.Remove(RelativePath.Normalise(path));
    }

    /// <summary>
    /// An empty file is an empty array, not null, so only a missing one throws.
    /// </summary>
    private byte[] Find(string path) =>
        files.GetValueOrDefault(RelativePath.Normalise(path)) ?? throw new FileNotFoundException($"There is no file \"{path}\".");
}
