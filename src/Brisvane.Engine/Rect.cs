/*
 * Axis-aligned box maths on two corners. The tests and combinations rely on Min being at most Max
 * on both axes.
 */
namespace Brisvane.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Centred(float width, float height) => Around(Vector2.Zero, new(width, height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict comparisons, unlike Contains: boxes from 0 to 1 and from 1 to 2 only touch and do not
    /// overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Disjoint boxes come out inverted: 0 to 1 with 2 to 3 gives Min 2, Max 1 and a negative Size.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle between the two transformed corners: exact for moves, scales and quarter turns.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 first = Vector2.Transform(Min, matrix), second = Vector2.Transform(Max, matrix);
        // A half turn or negative scale swaps the corners, so they are sorted again.
        return new(Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
