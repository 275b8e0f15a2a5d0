/*
 * Lays a dictionary of texts over another file system, so that a game can run on changed content
 * without touching the disk. Lookups try the overlay first and fall back to the packaged files,
 * and methods that would write throw. Keys must be spelled exactly as the paths asked for.
 */
using System.Text;
using Brisvane.Engine.Storage;

namespace Brisvane.Workshop.Hosting;

/// <summary>The packaged content with some files added, replaced or, where their text is null, taken away.</summary>
public sealed class OverlaidContent(IFileSystem packaged, IReadOnlyDictionary<string, string?> overlay) : IFileSystem
{
    public string Describe(string path) => overlay.ContainsKey(path) ? path : packaged.Describe(path);

    public bool FileExists(string path) => overlay.TryGetValue(path, out string? text) ? text != null : packaged.FileExists(path);

    public bool FolderExists(string path) => packaged.FolderExists(path) || Added(path).Any();

    /// <summary>
    /// The union lists a replaced file once, and the FileExists test drops those whose overlay text
    /// is null.
    /// </summary>
    public IReadOnlyList<string> ListFiles(string folder) =>
        [.. packaged.ListFiles(folder).Union(Added(folder)).Where(name => FileExists(Inside(folder, name))).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Counts UTF-8 bytes, not characters: "é" is 2.
    /// </summary>
    public long Length(string path) => Read(path).Length;

    public byte[] Read(string path) => overlay.TryGetValue(path, out string? text)
        ? Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException($"There is no file \"{path}\"."))
        : packaged.Read(path);

    public void CreateFolder(string path) => throw ReadOnly(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => throw ReadOnly(path);

    public void Append(string path, ReadOnlySpan<byte> bytes) => throw ReadOnly(path);

    public void Move(string from, string to) => throw ReadOnly(from);

    public void Delete(string path) => throw ReadOnly(path);

    private static IOException ReadOnly(string path) => new($"{path}: the packaged content is read-only");

    /// <summary>
    /// "Text", "Text/" and the root "" all give a clean path, the last without a leading slash.
    /// </summary>
    private static string Inside(string folder, string name) => $"{folder.TrimEnd('/')}/{name}".TrimStart('/');

    /// <summary>
    /// Finds direct children: "a/b.txt" is in "a" but not in the root.
    /// </summary>
    private IEnumerable<string> Added(string folder) =>
        overlay.Keys.Where(path => path == Inside(folder, Path.GetFileName(path))).Select(path => Path.GetFileName(path));
}
