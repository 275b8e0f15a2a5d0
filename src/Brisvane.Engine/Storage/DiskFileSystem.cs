/*
 * Maps relative paths onto one absolute root on the disk. Resolve checks and normalises a path
 * before the disk is touched, and Attempt turns a refused permission into an IOException, so that
 * a caller's one catch covers both.
 */
namespace Brisvane.Engine.Storage;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>
    /// Does not check the path, so a message can name an unusable one too; Resolve normalises first
    /// and then calls this.
    /// </summary>
    public string Describe(string path) => Path.Join(Root, path.Replace('/', Path.DirectorySeparatorChar));

    public bool FileExists(string path) => File.Exists(Resolve(path));

    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(Resolve(path)));

    public IReadOnlyList<string> ListFiles(string folder) => FolderExists(folder)
        ? Attempt(() => new DirectoryInfo(Resolve(folder)).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal).ToList())
        : [];

    public long Length(string path) => Attempt(() => new FileInfo(Resolve(path)).Length);

    public byte[] Read(string path) => Attempt(() => File.ReadAllBytes(Resolve(path)));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Create);
        file.Write(bytes);
        // Without this the bytes could still be in the system's cache when a caller such as
        // Replace renames the file over the old one.
        file.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(bytes);
    }

    public void Move(string from, string to) => Attempt(() => File.Move(Resolve(from), Resolve(to), overwrite: true));

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, so both cases
        // are passed over here.
        if (FileExists(path))
            Attempt(() => File.Delete(Resolve(path)));
    }

    private string Resolve(string path) => Describe(RelativePath.Normalise(path));

    private FileStream Open(string path, FileMode mode) => Attempt(() => new FileStream(Resolve(path), mode, FileAccess.Write));

    /// <summary>
    /// The returned value selects the generic overload; without it the lambda would be an Action
    /// and this method would call itself.
    /// </summary>
    private static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    // A refused permission is the one file failure that is not an IOException already.
    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
