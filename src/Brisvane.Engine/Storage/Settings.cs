using System.Text.Json;

namespace Brisvane.Engine.Storage;

/// <summary>
/// The packaged settings, overridden key by key by those in the data folder. Some are secrets, so no message ever quotes a
/// value. Every key has its default in the packaged file.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, (JsonElement Value, string File)> entries = [];

    /// <exception cref="ContentException">One of the two files is damaged.</exception>
    public Settings(IFileSystem content, IFileSystem data)
    {
        Read(content);
        if (data.FileExists(FileName))
            Read(data);
    }

    public string GetString(string key) => Get(key, "a text").GetString()!;

    public bool GetBool(string key) => Get(key, "true or false").GetBoolean();

    public double GetNumber(string key) => Get(key, "a number").GetDouble();

    public int GetInt(string key) => Get(key, "a number").TryGetInt32(out int number) ? number : throw Fault(key, "must be a whole number");

    public IReadOnlyList<string> GetStrings(string key) =>
        [.. Get(key, "a list of texts").EnumerateArray().Select(item => item.GetString()!)];

    /// <summary>The failure to throw for a value that makes no sense. It names the file that the value came from.</summary>
    public ContentException Fault(string key, string reason) => new(entries.GetValueOrDefault(key).File ?? FileName, $"{key}: {reason}");

    private JsonElement Get(string key, string kind) =>
        entries.TryGetValue(key, out var entry) && KindOf(entry.Value) == kind ? entry.Value : throw Fault(key, $"must be {kind}");

    private void Read(IFileSystem folder)
    {
        string file = folder.Describe(FileName);
        try
        {
            using var document = JsonDocument.Parse(folder.ReadUtf8(FileName), Lenient);
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                Decode(setting.Value);
                // Refused now, rather than in the middle of play when some feature first asks for it.
                if (entries.TryGetValue(setting.Name, out var packaged) && KindOf(packaged.Value) != KindOf(setting.Value))
                    throw new ContentException(file, $"{setting.Name}: must be {KindOf(packaged.Value)}");
                entries[setting.Name] = (setting.Value.Clone(), file);
            }
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"line {error.LineNumber + 1}: not valid JSON");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, "must be one JSON object in UTF-8");
        }
        catch (IOException error)
        {
            throw new ContentException(file, $"cannot be read: {error.Message}", error);
        }
    }

    // Parsing leaves the texts as bytes, so a bad one would otherwise show only when it is used.
    private static void Decode(JsonElement value) =>
        _ = value.ValueKind == JsonValueKind.Array ? string.Concat(value.EnumerateArray()) : value.ToString();

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array when value.EnumerateArray().All(item => item.ValueKind == JsonValueKind.String) => "a list of texts",
        _ => "something else",
    };
}
