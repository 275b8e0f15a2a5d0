using System.Text.Json;

namespace Brisvane.Game.Services;

/// <summary>A facility's JSON file. It is replaced in one step, so a crash leaves either the old record or the new.</summary>
public sealed class RecordFile<T>(IFileSystem folder, string path) where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public bool Exists => folder.FileExists(path);

    /// <summary>The record, or none when there is no file. A damaged file is a <see cref="ContentException"/>.</summary>
    public T? Read()
    {
        if (!Exists)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(folder.Read(path), Format) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            throw new ContentException(folder.Describe(path), error.Message, error);
        }
    }

    /// <summary>As <see cref="Read"/>, but a damaged file is reported, kept under another name and counts as missing.</summary>
    public T? ReadOrSetAside()
    {
        try
        {
            return Read();
        }
        catch (ContentException error)
        {
            Log.Error($"{error.Message} It was set aside as {folder.SetAside(path)}.");
            return null;
        }
    }

    public T Write(T record)
    {
        folder.Replace(path, JsonSerializer.SerializeToUtf8Bytes(record, Format));
        return record;
    }

    public void Delete()
    {
        if (Exists)
            folder.Delete(path);
    }
}
