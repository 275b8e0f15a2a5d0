/*
 * Groups numbered fields so that the save model can treat them as one: loading, storing and
 * resetting go to the entries in index order, while the cloud image holds them as a single array.
 */
using System.Text.Json;

namespace Brisvane.Game.Core;

/// <summary>A fixed number of values, each under a key that ends in its index, and one array in the cloud image.</summary>
internal sealed class SavedList<T>(string name, Saved<T>[] entries, bool optional) : ISaved
{
    public string Name => name;

    public bool IsOptional => optional;

    public IEnumerable<T> Values => entries.Select(entry => entry.Value);

    public Saved<T> this[int index] => entries[index];

    public void Load() => Array.ForEach(entries, entry => entry.Load());

    public void Store() => Array.ForEach(entries, entry => entry.Store());

    public void Reset() => Array.ForEach(entries, entry => entry.Reset());

    public void WriteImage(Utf8JsonWriter image)
    {
        image.WriteStartArray();
        foreach (var entry in entries)
            entry.WriteImage(image);
        image.WriteEndArray();
    }

    public void ReadImage(JsonElement json)
    {
        // Anything but an array counts as length -1, which fails both tests below. An optional
        // list also accepts an empty array and then keeps its present values.
        int length = json.ValueKind == JsonValueKind.Array ? json.GetArrayLength() : -1;
        if (length != entries.Length && !(optional && length == 0))
            throw new JsonException();
        for (int i = 0; i < length; i++)
            entries[i].ReadImage(json[i]);
    }
}
