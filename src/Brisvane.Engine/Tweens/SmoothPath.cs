/*
 * The constructor cuts each leg into straight steps and stores every point with the length
 * travelled so far; At turns progress into a length and interpolates between the two samples
 * around it. At least one point is needed, and a lone one is the answer for any progress.
 */
namespace Brisvane.Engine.Tweens;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int StepsPerLeg = 16;

    private readonly List<(Vector3 Point, float Distance)> samples = [];

    public SmoothPath(Vector3[] points)
    {
        samples.Add((points[0], 0));
        for (int leg = 0; leg + 1 < points.Length; leg++)
        {
            Vector3 from = points[leg], to = points[leg + 1];
            // The tangent at a point is half the line between its neighbours; an end point stands
            // in for its own missing neighbour.
            Vector3 leaving = (to - points[Math.Max(leg - 1, 0)]) / 2, arriving = (points[Math.Min(leg + 2, points.Length - 1)] - from) / 2;
            for (int step = 1; step <= StepsPerLeg; step++)
            {
                float t = (float)step / StepsPerLeg, rest = 1 - t;
                var point = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * t * rest * rest - arriving * t * t * rest;
                samples.Add((point, samples[^1].Distance + Vector3.Distance(samples[^1].Point, point)));
            }
        }
    }

    public Vector3 At(float progress)
    {
        float distance = progress * samples[^1].Distance;
        for (int i = 1; i < samples.Count; i++)
        {
            var (before, after) = (samples[i - 1], samples[i]);
            // From progress 0 up, the distance is at least that of the sample before, so repeated
            // points are passed over and never divide by zero.
            if (distance < after.Distance)
                return Vector3.Lerp(before.Point, after.Point, (distance - before.Distance) / (after.Distance - before.Distance));
        }
        return samples[^1].Point;
    }
}
