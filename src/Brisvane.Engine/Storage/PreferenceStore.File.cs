using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brisvane.Engine.Storage;

public sealed partial class PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.json.bak";

    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IFileSystem folder;
    private readonly ILog log;
    private readonly Queue<PreferenceNotice> notices = [];

    // Unreadable files that are still in their place. Nothing is written while there is one.
    private readonly Queue<string> damaged = [];

    /// <summary>Reads the store from a data folder. Trouble never throws: it is logged and left as a notice.</summary>
    public PreferenceStore(IFileSystem folder, ILog log)
    {
        (this.folder, this.log) = (folder, log);
        var found = TryRead(FileName) ?? TryRead(BackupName);
        values = found ?? [];
        if (damaged.Count == 0)
            return;
        Notify(found == null ? PreferenceTrouble.Unreadable : PreferenceTrouble.BackupUsed);
        IsDirty = true;
        Flush();
    }

    /// <summary>The last flush failed, so it should be tried again.</summary>
    public bool IsFailing { get; private set; }

    public bool HasNotice => notices.Count > 0;

    /// <summary>The oldest notice that the player has not been shown, if any.</summary>
    public PreferenceNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Writes the changes to the disk. False when that failed; they are then kept for the next try.</summary>
    public bool Flush()
    {
        if (!IsDirty)
            return true;
        try
        {
            for (; damaged.TryPeek(out string? path); damaged.Dequeue())
            {
                if (folder.FileExists(path))
                    log.Info($"{folder.Describe(path)} was set aside as {folder.SetAside(path)}");
            }
            folder.Replace(FileName, Serialise(), BackupName);
            IsDirty = IsFailing = false;
        }
        catch (IOException error)
        {
            // One report is enough for a run of failures.
            if (!IsFailing)
            {
                log.Error($"{folder.Describe(FileName)}: cannot be written: {error.Message}");
                Notify(PreferenceTrouble.WriteFailed);
            }
            IsFailing = true;
        }
        return !IsFailing;
    }

    private void Notify(PreferenceTrouble trouble) => notices.Enqueue(new(trouble, folder.Describe(FileName)));

    private Dictionary<string, string>? TryRead(string path)
    {
        if (!folder.FileExists(path))
            return null;
        try
        {
            using var document = JsonDocument.Parse(folder.ReadUtf8(path));
            var read = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                read[entry.Name] = entry.Value.GetString() ?? throw new JsonException("A value is not a text.");
            return read;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidOperationException)
        {
            log.Error($"{folder.Describe(path)}: cannot be read: {error.Message}");
            damaged.Enqueue(path);
            return null;
        }
    }

    private ReadOnlySpan<byte> Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Layout);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
