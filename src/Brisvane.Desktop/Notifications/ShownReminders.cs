using Brisvane.Desktop.Storage;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications;

/// <summary>
/// The reminders on the desktop that are still to be taken back, kept in the data folder, since the program that a timer ran
/// has ended by the time the player returns. Each is a file of its own, written whole or not at all as the save is, so that
/// timers falling due together, or while the game takes reminders back, never write over one another's record.
/// </summary>
/// <param name="log">Told once a run of each record that cannot be read or removed.</param>
public sealed class ShownReminders(string dataFolder, ILog log)
{
    public const string FolderName = "shown-reminders";

    private const string Extension = ".json";

    // A record holds a bus id of 32 digits, a bus name of at most 255 characters and a number: a few hundred bytes.
    private const int LongestRecord = 4096;

    private readonly DiskFileSystem folder = new(dataFolder);
    private readonly HashSet<string> reported = [];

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

    /// <summary>
    /// Every record by its name, a damaged one as none. What the game never writes, a file of another name, an empty one or
    /// what is not a plain file, is not a record and is left alone; a record that cannot be read now is passed over, and kept.
    /// </summary>
    public List<(string Name, Shown? Shown)> All()
    {
        IReadOnlyList<string> files;
        try
        {
            files = folder.ListFiles(FolderName);
        }
        catch (IOException error)
        {
            Report(FolderName, "the reminders that it records stay on the desktop, as it cannot be read", error);
            return [];
        }
        var records = new List<(string, Shown?)>();
        foreach (string name in files.Where(IsRecordName).Select(file => $"{FolderName}/{file}"))
        {
            try
            {
                if (RegularFile.Length(folder.Describe(name)) is { } length)
                    records.Add((name, length <= LongestRecord ? new RecordFile<Shown>(folder, name).Read() : null));
            }
            catch (ContentException)
            {
                records.Add((name, null));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Report(name, "the reminder that it records stays on the desktop, as it cannot be read", error);
            }
        }
        return records;
    }

    public void Forget(string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (IOException error)
        {
            Report(name, "the record of a reminder taken back cannot be removed", error);
        }
    }

    // As Add names them: a Guid's 32 digits, in small letters.
    private static bool IsRecordName(string file) =>
        file.EndsWith(Extension, StringComparison.Ordinal) && Guid.TryParseExact(file[..^Extension.Length], "N", out var id)
        && file == $"{id:N}{Extension}";

    private void Report(string name, string trouble, Exception error)
    {
        if (reported.Add(name))
            log.Info($"{folder.Describe(name)}: {trouble}: {error.Message}");
    }
}
