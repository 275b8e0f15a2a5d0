namespace Brisvane.Engine.Input;

/// <summary>Finds the front collider at a point of the screen.</summary>
internal sealed class Picker(Stage stage)
{
    private readonly SceneWalker<Collider> walker = new();
    private readonly List<Camera> cameras = [];
    private readonly List<(int Camera, Placed Placed)> colliders = [];

    /// <summary>Takes stock of the live colliders, so that many points can be tried for the price of one walk.</summary>
    public Picker Survey()
    {
        colliders.Clear();
        Camera.Collect(stage, cameras);
        for (int camera = cameras.Count - 1; camera >= 0; camera--)
        {
            walker.Walk(cameras[camera]);
            foreach (var placed in walker.Found)
            {
                if (Matrix3x2.Invert(placed.ToScreen, out var toLocal))
                    colliders.Add((camera, placed with { ToScreen = toLocal }));
            }
            // A camera that fills the view hides those behind it from the pointer too.
            if (cameras[camera].Background != null)
                break;
        }
        return this;
    }

    public Collider? At(Vector2 screen)
    {
        (int Camera, Placed Placed)? front = null;
        foreach (var candidate in colliders)
        {
            if (candidate.Camera < front?.Camera)
                break;
            var collider = (Collider)candidate.Placed.Component;
            var local = Vector2.Transform(screen, candidate.Placed.ToScreen);
            if (collider.Area.Contains(local) && candidate.Placed.Clip.Contains(screen) && collider.Covers(local)
                && (front == null || SceneWalker<Collider>.BackToFront(candidate.Placed, front.Value.Placed) > 0))
                front = candidate;
        }
        return (Collider?)front?.Placed.Component;
    }
}
