/*
 * Records the object's world position at each late update and, when drawn, joins those points into
 * a ribbon in the object's present local space.
 */
namespace Brisvane.Engine.Particles;

/// <summary>A ribbon that follows its object and thins out behind it. Switch it on with <see cref="Component.Enabled"/>.</summary>
public sealed class Trail(string picture, float width, float seconds) : Graphic
{
    private readonly Picture picture = Art.Get(picture);
    private readonly List<Vector2> worldPoints = [];

    protected override void OnDisable() => worldPoints.Clear();

    protected override void LateUpdate()
    {
        if (!Node.Stage.Host.Draws)
            return;
        // At most one point leaves per update, so a span of 30 ticks fills to 31 points and stays
        // there.
        if (worldPoints.Count > seconds / Time.Tick)
            worldPoints.RemoveAt(0);
        worldPoints.Add(Node.Position.XY());
    }

    protected override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;
        (Vertex Left, Vertex Right) before = default;
        for (int i = 0; i < worldPoints.Count; i++)
        {
            // Runs from oldest to newest, scaling both width and opacity: four points give .25,
            // .5, .75 and 1.
            float freshness = (i + 1f) / worldPoints.Count;
            // Spans both neighbours to smooth corners; the clamped indices leave the end points
            // with one neighbour.
            var heading = worldPoints[Math.Min(i + 1, worldPoints.Count - 1)] - worldPoints[Math.Max(i - 1, 0)];
            var side = Vector2.TransformNormal(heading, toLocal).Direction().Left() * width / 2 * freshness;
            var centre = Vector2.Transform(worldPoints[i], toLocal);
            var colour = Colour.White.Faded(freshness);
            (Vertex Left, Vertex Right) here = (new(centre + side, new(.5f, 0), colour), new(centre - side, new(.5f, 1), colour));
            if (i > 0)
                painter.Polygon(picture, [before.Left, here.Left, here.Right, before.Right], width / picture.Size.Y);
            before = here;
        }
    }
}
