using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications;

/// <summary>
/// The reminders on the desktop that are still to be taken back, kept in the data folder, since the program that a timer ran
/// has ended by the time the player returns. Each is a file of its own, written whole or not at all as the save is, so that
/// timers falling due together, or while the game takes reminders back, never write over one another's record.
/// </summary>
public sealed class ShownReminders(string dataFolder)
{
    public const string FolderName = "shown-reminders";

    private const string Extension = ".json";

    private readonly DiskFileSystem folder = new(dataFolder);

    /// <param name="Bus">The session bus's own id, which a new session does not share.</param>
    /// <param name="Server">The unique name of the notification service on that bus, which a restarted one does not share.</param>
    /// <param name="Id">The service's id of the notification.</param>
    public sealed record Shown(string Bus, string Server, uint Id);

    /// <summary>Returns the record's name.</summary>
    public string Add(Shown shown)
    {
        folder.CreateFolder(FolderName);
        string name = $"{FolderName}/{Guid.NewGuid():N}{Extension}";
        new RecordFile<Shown>(folder, name).Write(shown);
        return name;
    }

    /// <summary>Every record by its name; a damaged one as none.</summary>
    public List<(string Name, Shown? Shown)> All() =>
    [
        .. folder.ListFiles(FolderName).Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => $"{FolderName}/{file}").Select(name => (name, Read(name))),
    ];

    public void Forget(string name) => folder.Delete(name);

    private Shown? Read(string name)
    {
        try
        {
            return new RecordFile<Shown>(folder, name).Read();
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            return null;
        }
    }
}
