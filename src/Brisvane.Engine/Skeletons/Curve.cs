namespace Brisvane.Engine.Skeletons;

/// <summary>A smooth line through keys. It flows through a key on its way, and comes to rest at one where it turns back.</summary>
internal sealed class Curve
{
    private readonly (float At, float Value)[] keys;

    /// <param name="start">The value at time 0, unless a key says otherwise.</param>
    public Curve(float start, IEnumerable<(float At, float Value)> keys) =>
        this.keys = keys.First().At > 0 ? [(0, start), .. keys] : [.. keys];

    public float At(float time)
    {
        int next = 1;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        if (next == keys.Length)
            return keys[^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.At - from.At, t = (time - from.At) / span;
        float bend = span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on both sides never overshoots a key.
    private float Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = Slope(key - 1), after = Slope(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
}
