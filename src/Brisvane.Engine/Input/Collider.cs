namespace Brisvane.Engine.Input;

/// <summary>A rectangle that catches the pointer, and hides from it whatever lies behind.</summary>
public class Collider(Rect area) : Component
{
    /// <summary>A press that began while the collider was deaf ends unheard too.</summary>
    private bool heardPress;

    public Collider(float width, float height) : this(Rect.Centred(width, height)) { }

    public event Action? Pressed;

    /// <summary>A press that began here has ended, wherever the pointer is by now, or a drag has taken it over.</summary>
    public event Action? Released;

    /// <summary>Pressed and released here, with no drag in between.</summary>
    public event Action? Clicked;

    /// <summary>The pointer has come in while pressed. A fast drag enters every collider on its way.</summary>
    public event Action? Entered;

    public event Action? DragStarted;

    /// <summary>With the pointer's move, in the space of the object's parent.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>With the notches turned, upwards positive. Also heard from colliders under this object that do not listen themselves.</summary>
    public event Action<Vector2>? Scrolled;

    public Rect Area { get; set; } = area;

    /// <summary>
    /// A drag goes to the nearest collider, from the pressed one upwards, that listens to <see cref="Dragged"/> and accepts
    /// the drag's first direction (y upwards). Without this test it accepts all.
    /// </summary>
    public Func<Vector2, bool>? AcceptsDrag { get; set; }

    public bool IsHovered => Node.Stage.Pointer.Hovered == this;

    public bool IsPressed => Node.Stage.Pointer.Pressed == this;

    /// <summary>Where the pointer is, in the object's own space.</summary>
    public Vector2 LocalPointer => ToSpace(Node, Node.Stage.Pointer.Position);

    /// <summary>The middle of the area on the screen.</summary>
    public Vector2 ScreenCentre => Node.Camera!.WorldToScreen(Node.ToWorld(Area.Centre.WithZ(0)));

    /// <summary>Live, and under no object that is not <see cref="Node.Interactable"/>.</summary>
    public bool Listens
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (!node.Interactable)
                    return false;
            }
            return IsLive;
        }
    }

    /// <summary>Whether a local point of the area belongs to the collider, for shapes other than a rectangle.</summary>
    public virtual bool Covers(Vector2 local) => true;

    internal bool WantsWheel => Scrolled != null;

    internal bool WantsDrag(Vector2 direction) => Dragged != null && AcceptsDrag?.Invoke(direction) != false;

    internal void Press()
    {
        heardPress = Listens;
        Tell(Pressed);
    }

    internal void Release() => Node.Stage.Guard(heardPress && !Node.IsDestroyed ? Released : null);

    internal void Click() => Tell(heardPress ? Clicked : null);

    internal void Enter() => Tell(Entered);

    internal void StartDrag() => Tell(DragStarted);

    internal void EndDrag() => Node.Stage.Guard(Node.IsDestroyed ? null : DragEnded);

    internal void Drag(Vector2 from, Vector2 to) => Tell(Dragged, ToSpace(Node.Parent!, to) - ToSpace(Node.Parent!, from));

    internal void Scroll(Vector2 notches) => Tell(Scrolled, notches);

    private static Vector2 ToSpace(Node space, Vector2 screen) =>
        space.Camera is { } camera ? space.ToLocal(camera.ScreenToWorld(screen)).XY() : Vector2.Zero;

    private void Tell(Action? listeners) => Node.Stage.Guard(Listens ? listeners : null);

    private void Tell(Action<Vector2>? listeners, Vector2 value) =>
        Node.Stage.Guard((listeners: Listens ? listeners : null, value), static call => call.listeners?.Invoke(call.value));
}
