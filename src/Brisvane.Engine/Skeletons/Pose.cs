namespace Brisvane.Engine.Skeletons;

/// <summary>How a bone differs from its setup pose. Without a picture it shows its own.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, string? Picture)
{
    public static Pose Setup => new(Vector2.Zero, 0, Vector2.One, 1, null);

    public static Pose Mix(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t), float.Lerp(from.Rotation, to.Rotation, t), Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t), to.Picture);

    public readonly Pose Plus(in Pose other) =>
        new(Offset + other.Offset, Rotation + other.Rotation, Scale * other.Scale, Alpha * other.Alpha, other.Picture ?? Picture);
}
