using System.Text;

namespace Brisvane.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>The bytes of a UTF-8 file, without the byte-order mark that some editors put in front.</summary>
    public static ReadOnlyMemory<byte> ReadUtf8(this IFileSystem files, string path)
    {
        byte[] bytes = files.Read(path);
        return bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
    }

    public static string ReadText(this IFileSystem files, string path) => Encoding.UTF8.GetString(files.ReadUtf8(path).Span);

    /// <summary>Writes a file so that a failure at any moment leaves the old one whole, and no temporary file behind.</summary>
    /// <param name="backup">Where the old file is kept. A failure may then leave it only there.</param>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        string temporary = path + ".tmp";
        try
        {
            files.Write(temporary, bytes);
            if (backup != null && files.FileExists(path))
                files.Move(path, backup);
            files.Move(temporary, path);
        }
        catch (IOException)
        {
            // A full disk leaves an empty or cut-off file, which nothing would ever read or remove.
            DeleteIfAble(files, temporary);
            throw;
        }
    }

    /// <summary>Replaces a UTF-8 file in one step, creating its folder when that is missing.</summary>
    public static void ReplaceText(this IFileSystem files, string path, string text)
    {
        files.CreateFolder(RelativePath.FolderOf(path));
        files.Replace(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Moves a damaged file out of the way, to a name that no earlier one has, and returns that name.</summary>
    public static string SetAside(this IFileSystem files, string path)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !files.FileExists(name));
        files.Move(path, free);
        return free;
    }

    private static void DeleteIfAble(IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (IOException)
        {
            // The write's own failure is the one to report.
        }
    }
}
