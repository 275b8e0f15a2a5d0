namespace Brisvane.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A window on whatever is put under <see cref="Content"/>, moved by drags and the wheel, also by those that begin on a button in it.
/// It starts at the content's top or left end. Of nested views, the one along a drag's first direction takes it.
/// Everything on and under its object is clipped, so a frame belongs on the parent.
/// </summary>
public sealed partial class ScrollView(Axis axis, float width, float height) : Collider(width, height), IExtent
{
    private float origin;
    private bool measured;

    /// <summary>The content has moved, or its range has changed.</summary>
    public event Action? Moved;

    /// <summary>A child has been chosen to stand in the middle, by <see cref="CentreOn"/> or by paging.</summary>
    public event Action<Node>? Centred;

    public Axis Axis { get; } = axis;

    public Node Content { get; private set; } = null!;

    public UIPanel Panel { get; private set; } = null!;

    /// <summary>The window, in the object's own space.</summary>
    public Rect View
    {
        get => Area;
        set
        {
            Panel.Clip = Area = value;
            if (measured)
                Refresh();
        }
    }

    /// <summary>What can be scrolled to, in the content's space. Without it the content's widgets and layouts are measured.</summary>
    public Rect? ContentBounds { get; set; }

    /// <summary>Room left before and after the content.</summary>
    public float Padding { get; set; }

    /// <summary>A drag ends with one child of the content in the middle.</summary>
    public bool Paging { get; init; }

    public Node? CentredChild { get; private set; }

    /// <summary>How far the view can be scrolled; 0 when everything fits.</summary>
    public float Range { get; private set; }

    /// <summary>How far the view has been scrolled from its start. Setting it stops any movement.</summary>
    public float Position
    {
        get => position;
        set
        {
            Halt();
            Measure();
            Show(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The position from 0 at the start to 1 at the end.</summary>
    public float Amount
    {
        get => Range > 0 ? Math.Clamp(position / Range, 0, 1) : 0;
        set
        {
            Measure();
            Position = value * Range;
        }
    }

    public float ViewLength => Math.Abs(Along(Area.Size));

    Rect IExtent.Extent => Area;

    public void ResetPosition() => Position = 0;

    /// <summary>Takes note that the content has changed, and keeps the position as far as it can.</summary>
    public void Refresh() => Position = Paging && CentredChild is { IsDestroyed: false } page ? PositionOf(page) : target ?? position;

    /// <summary>The position at which an object anywhere under the content stands in the middle of the view.</summary>
    public float PositionOf(Node child)
    {
        Measure();
        var point = Vector2.Zero;
        for (var node = child; node != Content; node = node.Parent!)
            point = Vector2.Transform(point, node.LocalMatrix);
        return Along(point - Area.Centre) - origin;
    }

    /// <summary>Brings an object as near to the middle as the ends allow.</summary>
    public void CentreOn(Node child, bool atOnce = false)
    {
        if (atOnce)
            Position = PositionOf(child);
        else
            SpringTo(PositionOf(child));
        CentredChild = child;
        Centred?.Invoke(child);
    }

    protected override void Awake()
    {
        Panel = Node.Add(new UIPanel { Clip = Area });
        Content = Node.AddChild("Content");
        ListenToPointer();
    }

    protected override void Start()
    {
        if (!IsMoving)
            Refresh();
    }

    /// <summary>A vector's length in the direction of scrolling: to the right, or downwards.</summary>
    internal float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : -vector.Y;

    private void Measure()
    {
        var bounds = ContentBounds ?? (Paging ? PageBounds() : Content.Measure()) ?? Area;
        float length = Math.Abs(Along(bounds.Size)) + 2 * Padding;
        origin = Along(bounds.Centre - Area.Centre) - (length - ViewLength) / 2;
        (Range, measured) = (Math.Max(length - ViewLength, 0), true);
    }

    // Every page can come to the middle, however large or small it is.
    private Rect? PageBounds() => Pages.Aggregate<Node, Rect?>(null, (all, page) =>
    {
        var room = Rect.Around(page.LocalPosition.XY(), Area.Size);
        return all?.Union(room) ?? room;
    });

    private void Show(float scrolled)
    {
        position = scrolled;
        if (Axis == Axis.Horizontal)
            Content.X = -(origin + position);
        else
            Content.Y = origin + position;
        Moved?.Invoke();
    }
}
