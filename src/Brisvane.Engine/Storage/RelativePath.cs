using System.Buffers;

namespace Brisvane.Engine.Storage;

/// <summary>The one rule for the paths of an <see cref="IFileSystem"/>.</summary>
public static class RelativePath
{
    // Refused on every system, so that a data folder can move from one to another.
    private static readonly SearchValues<char> Forbidden = SearchValues.Create(":*?\"<>|");

    /// <summary>The path with single "/" between its parts. Throws when it could lead outside its folder.</summary>
    public static string Normalise(string path)
    {
        string[] parts = [.. path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Where(part => part != ".")];
        if (path is ['/' or '\\', ..] || parts.Any(part => part.Trim('.', ' ').Length == 0))
            throw new IOException($"\"{path}\" leads outside the folder");
        if (path.AsSpan().ContainsAny(Forbidden) || path.Any(char.IsControl))
            throw new IOException($"\"{path}\" is not a usable file name");
        return string.Join('/', parts);
    }

    /// <summary>Everything before the last "/"; empty for a name that lies directly in the folder.</summary>
    public static string FolderOf(string path) => path[..Math.Max(path.AsSpan().LastIndexOfAny('/', '\\'), 0)];
}
