namespace Brisvane.Desktop.Storage;

/// <summary>The player's folder, held for one copy of the game at a time. The system lets go of it however the program ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream? hold;

    /// <exception cref="ContentException">The folder cannot be made, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Files = new(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(path, $"cannot be used as the data folder: {error.Message}", error);
        }

        try
        {
            hold = new(Files.Describe(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (Files.FileExists(LockName))
        {
            throw new ContentException(Files.Root, "the game is already running on this data folder", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only folder still plays. The player is told when the first save fails.
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Launcher.Title);

    public DiskFileSystem Files { get; }

    /// <summary>Whether a copy of the game has the folder now.</summary>
    public static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(path, LockName), FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose() => hold?.Dispose();
}
