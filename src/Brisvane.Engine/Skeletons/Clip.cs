namespace Brisvane.Engine.Skeletons;

/// <summary>
/// A movement of named bones, as differences from their setup pose. Keys are (seconds, value) in rising order; a line of keys
/// starts from the setup pose and stays on its last. Several lines on one bone add up. Once built, any number of games may share a clip.
/// </summary>
public sealed class Clip(string name, float duration)
{
    /// <summary>The picture that hides a bone's sprite.</summary>
    public const string Nothing = "";

    private readonly List<(string Bone, Func<float, Pose> At)> lines = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    internal IEnumerable<string> Bones => lines.Select(line => line.Bone);

    /// <summary>Degrees counter-clockwise.</summary>
    public Clip Turn(string bone, params (float At, float Degrees)[] keys)
    {
        var degrees = new Curve(0, keys);
        return Add(bone, time => Pose.Setup with { Rotation = degrees.At(time) });
    }

    public Clip Move(string bone, params (float At, float X, float Y)[] keys)
    {
        var offset = Pair(0, keys);
        return Add(bone, time => Pose.Setup with { Offset = offset(time) });
    }

    public Clip Lift(string bone, params (float At, float Y)[] keys) => Move(bone, [.. keys.Select(key => (key.At, 0f, key.Y))]);

    public Clip Scale(string bone, params (float At, float X, float Y)[] keys)
    {
        var scale = Pair(1, keys);
        return Add(bone, time => Pose.Setup with { Scale = scale(time) });
    }

    public Clip Scale(string bone, params (float At, float Factor)[] keys) =>
        Scale(bone, [.. keys.Select(key => (key.At, key.Factor, key.Factor))]);

    /// <summary>Taller and thinner above 1, squashed below.</summary>
    public Clip Stretch(string bone, params (float At, float Height)[] keys) =>
        Scale(bone, [.. keys.Select(key => (key.At, 1 / MathF.Pow(key.Height, .75f), key.Height))]);

    public Clip Fade(string bone, params (float At, float Alpha)[] keys)
    {
        var alpha = new Curve(1, keys);
        return Add(bone, time => Pose.Setup with { Alpha = alpha.At(time) });
    }

    /// <summary>Swaps the bone's picture; null brings its own back.</summary>
    public Clip Show(string bone, params (float At, string? Picture)[] keys) => Add(bone, time =>
    {
        int passed = 0;
        while (passed < keys.Length && keys[passed].At <= time)
            passed++;
        return Pose.Setup with { Picture = passed > 0 ? keys[passed - 1].Picture : null };
    });

    /// <summary>Swings about the setup pose a whole number of times, so that the clip loops. The lag is in swings.</summary>
    public Clip Sway(string bone, int swings, float degrees = 0, float lift = 0, float stretch = 0, float lag = 0) => Add(bone, time =>
    {
        float wave = MathF.Sin((time / Duration * swings - lag) * MathF.Tau);
        return new(new(0, lift * wave), degrees * wave, new(1 - stretch * wave / 2, 1 + stretch * wave), 1, null);
    });

    /// <summary>Adds a set of lines that several clips have in common.</summary>
    public Clip With(Func<Clip, Clip> addLines) => addLines(this);

    internal void Sample(float time, Dictionary<string, int> bones, Span<Pose> poses)
    {
        poses.Fill(Pose.Setup);
        foreach (var (bone, at) in lines)
        {
            ref var pose = ref poses[bones[bone]];
            pose = pose.Plus(at(time));
        }
    }

    private static Func<float, Vector2> Pair(float start, (float At, float X, float Y)[] keys)
    {
        Curve x = new(start, keys.Select(key => (key.At, key.X))), y = new(start, keys.Select(key => (key.At, key.Y)));
        return time => new(x.At(time), y.At(time));
    }

    private Clip Add(string bone, Func<float, Pose> at)
    {
        lines.Add((bone, at));
        return this;
    }
}
