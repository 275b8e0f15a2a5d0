using System.Text.Json;

namespace Brisvane.Game.Core;

/// <summary>One field of the save model, whatever its type.</summary>
internal interface ISaved
{
    /// <summary>Its name in the cloud image.</summary>
    string Name { get; }

    /// <summary>A cloud image may leave it out.</summary>
    bool IsOptional { get; }

    void Load();

    void Store();

    /// <summary>Sets the value that a new game has.</summary>
    void Reset();

    void WriteImage(Utf8JsonWriter image);

    /// <summary>Takes the value into memory only. Throws a <see cref="JsonException"/> when it does not fit.</summary>
    void ReadImage(JsonElement json);
}

/// <summary>A value kept in memory and written to its key whenever it is set.</summary>
internal sealed class Saved<T>(string name, T initial, Func<T>? read = null, Action<T>? write = null) : ISaved
{
    private readonly T initial = initial;
    private T value = initial;

    public string Name => name;

    public bool IsOptional => false;

    public T Value
    {
        get => value;
        set => Set(value);
    }

    public T Get(bool load)
    {
        if (load)
            Load();
        return value;
    }

    /// <summary>Changes the value in memory only.</summary>
    public void Hold(T held) => value = held;

    /// <summary>Changes an array or a list in place and writes it.</summary>
    public void Change(Action<T> change)
    {
        change(value);
        Store();
    }

    public void Load() => value = read == null ? value : read();

    public void Store() => write?.Invoke(value);

    public void Reset() => Set(initial);

    public void WriteImage(Utf8JsonWriter image) => JsonSerializer.Serialize(image, value, JJsonMgr.TypeOf<T>());

    public void ReadImage(JsonElement json) => value = json.Deserialize(JJsonMgr.TypeOf<T>()) ?? throw new JsonException();

    private void Set(T changed)
    {
        value = changed;
        Store();
    }
}
