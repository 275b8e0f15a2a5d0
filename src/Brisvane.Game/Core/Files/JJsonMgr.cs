using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brisvane.Game.Core;

/// <summary>Records to compact JSON and back. A file that cannot be used is a <see cref="ContentException"/>.</summary>
public static class JJsonMgr
{
    /// <param name="path">A packaged file, without its ".json".</param>
    public static T LoadFromResource<T>(string path)
    {
        try
        {
            return Load<T>(Stage.Current.Host.Content, path + ".json");
        }
        catch (ContentException)
        {
            Log.Info("??");
            throw;
        }
    }

    /// <summary>A record from the data folder, or none when there is no such file.</summary>
    public static T? LoadFromFile<T>(string path) where T : class => JFileMgr.File_Exist(path) ? Load<T>(JFileMgr.Folder, path) : null;

    public static void SaveToFile<T>(string path, T obj) => JFileMgr.File_Create_String(path, ToJson(obj), foldercreate: true);

    public static T Load<T>(IFileSystem folder, string path)
    {
        try
        {
            return JsonSerializer.Deserialize(folder.ReadUtf8(path).Span, TypeOf<T>()) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            string field = error.Path is ['$', _, ..] ? error.Path.TrimStart('$', '.') : "file";
            string place = $"line {(error.LineNumber ?? 0) + 1}, column {(error.BytePositionInLine ?? 0) + 1}";
            string reason = error.InnerException is JsonException ? "not valid JSON" : "the wrong kind of value";
            throw new ContentException(folder.Describe(path), $"{field}: {reason} at {place}", error);
        }
        catch (IOException error)
        {
            string reason = error is FileNotFoundException or DirectoryNotFoundException ? "does not exist" : error.Message;
            throw new ContentException(folder.Describe(path), $"file: {reason}", error);
        }
    }

    public static string ToJson<T>(T obj) => JsonSerializer.Serialize(obj, TypeOf<T>());

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T FromJson<T>(string json) => JsonSerializer.Deserialize(json, TypeOf<T>()) ?? throw new JsonException("null");

    internal static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)GameJson.Default.Options.GetTypeInfo(typeof(T));
}
