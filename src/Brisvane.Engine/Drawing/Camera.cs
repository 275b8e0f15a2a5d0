namespace Brisvane.Engine.Drawing;

/// <summary>How a camera orders what it shows. Ties go to the order of the tree: later is in front.</summary>
public enum Sorting
{
    /// <summary>A smaller world z is in front.</summary>
    ByZ,

    /// <summary>A deeper <see cref="UIPanel"/> is in front.</summary>
    ByPanel,
}

/// <summary>Shows everything under its object, which stands directly under the root, with the world's origin in the middle of the view.</summary>
public sealed class Camera : Component
{
    /// <summary>A camera of greater depth is drawn later and is asked first about the pointer.</summary>
    public int Depth { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float HalfHeight { get; set; } = 1;

    public Sorting Sorting { get; init; }

    /// <summary>Fills the view before the camera draws; without it, the cameras behind show through.</summary>
    public Colour? Background { get; set; }

    public Vector2 ViewSize => Screen.Size * (2 * HalfHeight / Screen.Size.Y);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var centre = Screen.Size / 2;
            float scale = centre.Y / HalfHeight;
            return new(scale, 0, 0, -scale, centre.X, centre.Y);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), ToScreen);

    public Vector3 ScreenToWorld(Vector2 screen) => new((screen - Screen.Size / 2) * new Vector2(1, -1) * (2 * HalfHeight / Screen.Size.Y), 0);

    /// <summary>The point of this camera's world that appears where another camera shows <paramref name="world"/>.</summary>
    public Vector3 From(Camera other, Vector3 world) => ScreenToWorld(other.WorldToScreen(world));

    /// <summary>Lists a stage's live cameras, back to front.</summary>
    internal static void Collect(Stage stage, List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var child in stage.Root.ChildList)
        {
            if (child.Get<Camera>() is not { IsLive: true } camera)
                continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }
}
