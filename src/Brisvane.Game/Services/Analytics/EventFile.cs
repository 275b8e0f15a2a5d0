/*
 * Writes each event as one line of JSON at the end of a file, and moves a full file aside before
 * the next line would take it past the limit. LogEvent builds the line in memory with Line and
 * passes it to Append, so a line is complete before the file is touched. An IOException is logged
 * and goes no further, so a full disk costs events but does not stop the game.
 */
using System.Buffers;
using System.Text.Json;

namespace Brisvane.Game.Services;

/// <summary>Keeps events as JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class EventFile(FacilityRequests requests, IFileSystem folder, string name) : IEventLog
{
    /// <summary>A full file replaces the one before it, so the two together never pass twice this size.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly string path = name + ".jsonl";
    /// <summary>
    /// True from a failed write until the next good one, so a run of failures is logged once.
    /// </summary>
    private bool failing;

    public void CheckDependencies(Action available, Action<string> unavailable) => requests.Send(available, unavailable);

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        try
        {
            Append(Line(name, parameters));
            failing = false;
        }
        catch (IOException error)
        {
            if (!failing)
                Log.Error($"{folder.Describe(path)}: {error.Message}");
            failing = true;
        }
    }

    private static ReadOnlySpan<byte> Line(string name, ReadOnlySpan<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer holds bytes back until it is disposed, so this block has to end before the
        // line break is added.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, text, number) in parameters)
            {
                // A null text marks a number; an empty text is still written as text.
                if (text != null)
                    json.WriteString(key, text);
                else
                    json.WriteNumber(key, number);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        // The new line is counted before it is written: 262,000 bytes plus a line of 200 pass the
        // limit of 262,144, so the file is moved and the line starts a new one.
        if (folder.FileExists(path) && folder.Length(path) + line.Length > MaxBytes)
            folder.Move(path, name + ".old.jsonl");
        folder.Append(path, line);
    }
}
