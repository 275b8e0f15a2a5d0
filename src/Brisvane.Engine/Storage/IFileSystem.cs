namespace Brisvane.Engine.Storage;

/// <summary>
/// One folder and what lies under it. Paths are relative, with "/" between their parts, and cannot lead outside it.
/// Failures are <see cref="IOException"/>s.
/// </summary>
public interface IFileSystem
{
    /// <summary>The path as a person would look for it, for messages.</summary>
    string Describe(string path);

    bool FileExists(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);

    /// <summary>The names of the files directly in a folder, sorted; none when it is missing.</summary>
    IReadOnlyList<string> ListFiles(string folder);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
