namespace Brisvane.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Chance(ulong seed)
{
    private ulong state = seed;

    /// <summary>For whatever changes the outcome: rules and rewards.</summary>
    public static Chance Rules => Stage.Current.Rules;

    /// <summary>For whatever only changes how things look or sound. Drawing on it never disturbs the rules.</summary>
    public static Chance Looks => Stage.Current.Looks;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : min + (int)(Next() % (ulong)(limit - min));

    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    public bool Coin() => Range(0, 2) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes a random item from the list and returns it.</summary>
    public T Take<T>(List<T> items)
    {
        int index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>Removes up to <paramref name="count"/> random items from the list and returns them in the order drawn.</summary>
    public List<T> Take<T>(List<T> items, int count)
    {
        var taken = new List<T>();
        while (taken.Count < count && items.Count > 0)
            taken.Add(Take(items));
        return taken;
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
