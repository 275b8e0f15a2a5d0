namespace Brisvane.Engine.Widgets;

/// <summary>Shows where a view is, and moves it when pressed or dragged. Give it an object outside the view's content.</summary>
public sealed class ScrollBar(ScrollView view, string trackPicture, string thumbPicture, float length) : Collider(default(Rect))
{
    private const float ShortestThumb = 56;
    private const float GripWidth = 44;

    /// <summary>From the middle of the thumb to the point by which it is held.</summary>
    private float grip;

    public Sprite Track { get; private set; } = null!;

    public Sprite Thumb { get; private set; } = null!;

    public float Length
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = length;

    private float Travel => Length - Thumb.Height;

    protected override void Awake()
    {
        // The pictures are upright, so a horizontal bar is an upright one on its side.
        Node.Rotation = view.Axis == Axis.Horizontal ? 90 : 0;
        Track = Node.Add(new Sprite(trackPicture));
        Thumb = Node.AddChild(new Sprite(thumbPicture));
        Pressed += Grab;
        Dragged += _ => Follow();
        view.Moved += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => view.Moved -= Refresh;

    private void Grab()
    {
        grip = LocalPointer.Y - Thumb.Node.Y;
        if (Math.Abs(grip) > Thumb.Height / 2)
            grip = 0;
        Follow();
    }

    private void Follow()
    {
        if (Travel > 0)
            view.Amount = .5f - (LocalPointer.Y - grip) / Travel;
    }

    private void Refresh()
    {
        Area = Rect.Centred(GripWidth, Length);
        Track.Height = Length;
        Thumb.Height = Math.Min(Math.Max(Length * view.ViewLength / (view.ViewLength + view.Range), ShortestThumb), Length);
        Thumb.Node.Y = (.5f - view.Amount) * Travel;
        Enabled = Track.Enabled = Thumb.Enabled = view.Range > 0;
    }
}
