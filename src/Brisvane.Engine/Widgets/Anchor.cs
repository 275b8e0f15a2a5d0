namespace Brisvane.Engine.Widgets;

public enum AnchorSide
{
    BottomLeft,
    Left,
    TopLeft,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    Centre,
}

public static class AnchorSides
{
    /// <summary>Where a side lies in a view that runs from −1 to 1 both ways, y upwards.</summary>
    public static Vector2 Direction(this AnchorSide side) => new(
        side switch
        {
            AnchorSide.BottomLeft or AnchorSide.Left or AnchorSide.TopLeft => -1,
            AnchorSide.BottomRight or AnchorSide.Right or AnchorSide.TopRight => 1,
            _ => 0,
        },
        side switch
        {
            AnchorSide.BottomLeft or AnchorSide.Bottom or AnchorSide.BottomRight => -1,
            AnchorSide.TopLeft or AnchorSide.Top or AnchorSide.TopRight => 1,
            _ => 0,
        });
}

/// <summary>Holds its object at a side or corner of its camera's view, whatever its parents do. To animate it, move a child.</summary>
public sealed class Anchor(AnchorSide side) : Component
{
    private Camera? camera;

    public AnchorSide Side { get; } = side;

    /// <summary>Screen pixels from the side, y upwards.</summary>
    public Vector2 PixelOffset
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>Goes to its place now rather than at the end of the frame.</summary>
    public void Place()
    {
        if (camera == null)
            return;
        var size = Screen.Size;
        var world = (Side.Direction() * size / 2 + PixelOffset) * (2 * camera.HalfHeight / size.Y);
        Node.LocalPosition = Node.Parent!.ToLocal(world.WithZ(0)).WithZ(Node.Z);
    }

    protected override void OnEnable()
    {
        camera = Node.Camera;
        Place();
    }

    protected override void LateUpdate() => Place();
}
