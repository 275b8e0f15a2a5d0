namespace Brisvane.Engine.Input;

/// <summary>Queues what the host hears of the pointer, in screen pixels, and tells the colliders at the next frame.</summary>
public sealed class PointerRouter
{
    // Both are fractions of the view's height, so that the feel is the same in any window.
    private const float DragThreshold = .01f;
    private const float SweepStep = .0125f;

    private readonly Stage stage;
    private readonly Queue<(Happening Kind, Vector2 Value)> queue = new();
    private readonly Picker picker;
    private Vector2 pressPosition;
    private Collider? dragging;
    private bool dragOffered;
    private bool isHovering;

    internal PointerRouter(Stage stage) => (this.stage, picker) = (stage, new Picker(stage));

    /// <summary>A press is about to go to a collider, or to none.</summary>
    internal event Action<Collider?>? Pressing;

    private enum Happening
    {
        Move,
        Down,
        Up,
        Wheel,
        Cancel,
        Leave,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public Collider? Hovered { get; private set; }

    public Collider? Pressed { get; private set; }

    /// <summary>The last frame in which a press began.</summary>
    public long PressFrame { get; private set; }

    public void MoveTo(Vector2 screen) => queue.Enqueue((Happening.Move, screen));

    public void Down(Vector2 screen) => queue.Enqueue((Happening.Down, screen));

    public void Up(Vector2 screen) => queue.Enqueue((Happening.Up, screen));

    public void Wheel(Vector2 notches) => queue.Enqueue((Happening.Wheel, notches));

    /// <summary>The pointer has gone: a press ends without a click.</summary>
    public void Cancel() => queue.Enqueue((Happening.Cancel, default));

    /// <summary>The pointer has left the window: nothing is hovered, but a press goes on.</summary>
    public void Leave() => queue.Enqueue((Happening.Leave, default));

    /// <summary>The collider that a press at this point would reach.</summary>
    public Collider? Pick(Vector2 screen) => picker.Survey().At(screen);

    internal void Dispatch()
    {
        // Things also move under a resting pointer; only the hover look depends on it.
        if (queue.Count == 0 && isHovering && !IsDown && stage.Host.Draws)
            Hovered = Pick(Position);
        while (queue.TryDequeue(out var next))
        {
            if (next.Kind is Happening.Move or Happening.Down or Happening.Up)
                Move(next.Value);
            if (next.Kind == Happening.Down && !IsDown)
                Press();
            else if (next.Kind is Happening.Up or Happening.Cancel)
                Release(click: next.Kind == Happening.Up);
            else if (next.Kind == Happening.Leave && !IsDown)
                (isHovering, Hovered) = (false, null);
            else if (next.Kind == Happening.Wheel)
                Nearest(Pick(Position), static (collider, _) => collider.WantsWheel, default)?.Scroll(next.Value);
        }
    }

    private void Press()
    {
        stage.Guard(this, static router => router.Pressing?.Invoke(router.Hovered));
        (IsDown, Pressed, pressPosition, dragOffered, PressFrame) = (true, Hovered, Position, false, stage.Frame);
        Pressed?.Press();
    }

    private void Release(bool click)
    {
        var (pressed, dragged) = (Pressed, dragging);
        (IsDown, Pressed, dragging) = (false, null, null);
        if (!click)
            (isHovering, Hovered) = (false, null);
        dragged?.EndDrag();
        pressed?.Release();
        if (dragged == null && pressed == Hovered)
            pressed?.Click();
    }

    private void Move(Vector2 to)
    {
        var from = Position;
        (Position, isHovering) = (to, true);
        picker.Survey();
        if (!IsDown)
        {
            Hovered = picker.At(to);
            return;
        }

        int steps = Math.Clamp((int)(Vector2.Distance(from, to) / (SweepStep * Screen.Size.Y)), 0, 200) + 1;
        for (int step = 1; step <= steps; step++)
        {
            var under = picker.At(Vector2.Lerp(from, to, (float)step / steps));
            if (under == Hovered)
                continue;
            Hovered = under;
            under?.Enter();
        }
        if (dragging != null)
            dragging.Drag(from, to);
        else if (!dragOffered && Vector2.Distance(pressPosition, to) > DragThreshold * Screen.Size.Y)
            OfferDrag();
    }

    private void OfferDrag()
    {
        dragOffered = true;
        var direction = ((Position - pressPosition) * new Vector2(1, -1)).Direction();
        dragging = Nearest(Pressed, static (collider, direction) => collider.WantsDrag(direction), direction);
        if (dragging == null)
            return;
        if (dragging != Pressed)
        {
            var pressed = Pressed;
            Pressed = null;
            pressed?.Release();
        }
        dragging.StartDrag();
        dragging.Drag(pressPosition, Position);
    }

    private static Collider? Nearest(Collider? start, Func<Collider, Vector2, bool> wants, Vector2 argument)
    {
        for (var node = start?.Node; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is Collider { Listens: true } collider && wants(collider, argument))
                    return collider;
            }
        }
        return null;
    }
}
