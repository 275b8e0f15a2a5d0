/*
 * Evaluates quadratic and cubic curves, either statically from points or on an instance whose
 * points may change between calls. The static forms take absolute control points, whereas an
 * instance takes handles relative to its ends. It keeps polynomial coefficients beside a copy of
 * the points they came from, and GetPointAtTime refreshes them when the two differ.
 */
namespace Brisvane.Game.UI;

/// <summary>The curves along which icons and sparks fly. No form clamps its time.</summary>
public sealed class Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end)
{
    public Vector3 p0 = start, p3 = end;

    /// <summary>The handles, each relative to its own end.</summary>
    public Vector3 p1 = startHandle, p2 = endHandle;

    private Vector3 b0, b1, b2, b3;
    private Vector3 A, B, C;

    public Bezier() : this(default, default, default, default) { }

    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Bezier2(start.WithZ(0), control.WithZ(0), end.WithZ(0), t).XY();

    public static Vector3 Bezier3(Vector3 s, Vector3 st, Vector3 et, Vector3 e, float t) =>
        s + t * (3 * (st - s) + t * (3 * (s + et) - 6 * st + t * (e + 3 * (st - et) - s)));

    public static Vector2 Bezier3(Vector2 s, Vector2 st, Vector2 et, Vector2 e, float t) =>
        Bezier3(s.WithZ(0), st.WithZ(0), et.WithZ(0), e.WithZ(0), t).XY();

    public Vector3 GetPointAtTime(float t)
    {
        CheckConstant();
        return ((A * t + B) * t + C) * t + p0;
    }

    /// <summary>Works the coefficients out again if a point has moved.</summary>
    public void CheckConstant()
    {
        if (Same(p0, b0) && Same(p1, b1) && Same(p2, b2) && Same(p3, b3))
            return;
        SetConstant();
        (b0, b1, b2, b3) = (p0, p1, p2, p3);
    }

    /// <summary>
    /// The absolute control points are p0 + p1 and p3 + p2. B needs C, and A needs both, so the
    /// order matters. On one axis, points 0, 1, −1, 4 give C = 3, B = 3, A = −2, and t = 1 yields
    /// 4.
    /// </summary>
    public void SetConstant()
    {
        C = 3 * p1;
        B = 3 * (p3 + p2 - p0 - p1) - C;
        A = p3 - p0 - C - B;
    }

    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
