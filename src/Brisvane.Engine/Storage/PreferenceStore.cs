using System.Globalization;

namespace Brisvane.Engine.Storage;

/// <summary>Texts under text keys. Changes stay in memory until <see cref="Flush"/> writes them all in one step.</summary>
public sealed partial class PreferenceStore
{
    private readonly Dictionary<string, string> values;

    /// <summary>Some change has not reached the disk yet.</summary>
    public bool IsDirty { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int number) ? number : fallback;

    public void SetString(string key, string value)
    {
        IsDirty |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A store with the same values, whose changes reach neither this one nor any disk.</summary>
    public PreferenceStore CopyInMemory()
    {
        var copy = new PreferenceStore(new MemoryFileSystem(), log);
        foreach (var (key, value) in values)
            copy.values[key] = value;
        return copy;
    }

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= values.Count > 0;
        values.Clear();
    }
}
