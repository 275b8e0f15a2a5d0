using static Brisvane.Game.Core.SecurityPlayerPrefs;

namespace Brisvane.Game.Core;

/// <summary>Makes the fields of a save model and remembers them in order, so that each is named only once.</summary>
public sealed class SaveSheet
{
    internal List<ISaved> Fields { get; } = [];

    internal Saved<bool> Bool(string key, bool fallback = false) =>
        Custom(key, fallback, () => GetBool(key, fallback), on => SetBool(key, on));

    internal Saved<int> Int(string key, int fallback = 0) => Add(IntAt(key, fallback));

    /// <param name="imageName">The name in the cloud image, where it is not the key.</param>
    internal Saved<long> Long(string key, string? imageName = null) => Add(LongAt(key, imageName));

    internal SavedList<int> Ints(string key, int count, bool optional = false) => List(key, count, optional, name => IntAt(name, 0));

    internal SavedList<long> Longs(string key, int count, bool optional = false) => List(key, count, optional, name => LongAt(name, null));

    /// <summary>A value with no key: it lives in memory and in the cloud image.</summary>
    internal Saved<T> Keyless<T>(string name, T value) => Add(new Saved<T>(name, value));

    internal Saved<T> Custom<T>(string name, T value, Func<T> read, Action<T> write) => Add(new Saved<T>(name, value, read, write));

    private static Saved<int> IntAt(string key, int fallback) =>
        new(key, fallback, () => GetInt(key, fallback), value => SetInt(key, value));

    private static Saved<long> LongAt(string key, string? name) => new(name ?? key, 0, () => GetLong(key, 0), value => SetLong(key, value));

    private SavedList<T> List<T>(string key, int count, bool optional, Func<string, Saved<T>> entry) =>
        Add(new SavedList<T>(key, [.. Enumerable.Range(0, count).Select(index => entry(key + index.ToText()))], optional));

    private T Add<T>(T field) where T : ISaved
    {
        Fields.Add(field);
        return field;
    }
}
