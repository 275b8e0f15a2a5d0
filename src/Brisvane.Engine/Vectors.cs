namespace Brisvane.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);

    public static Vector3 WithZ(this Vector3 point, float z) => point with { Z = z };

    public static Vector3 PlusZ(this Vector3 point, float z) => point with { Z = point.Z + z };

    /// <summary>The direction of a vector, or zero for one too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector turned a quarter to the left.</summary>
    public static Vector2 Left(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }
}
