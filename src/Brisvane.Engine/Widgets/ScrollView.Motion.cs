namespace Brisvane.Engine.Widgets;

// Dragging, coasting and springing. Each is a routine, so a view at rest costs nothing.
public sealed partial class ScrollView
{
    private const float DefaultStrength = 12;
    private const float WheelStep = 120;
    private const float Friction = 2.6f, FrictionPastEnd = 30;
    private const float RestSpeed = 12, FlingSpeed = 300;

    // Both are fractions of the view's length.
    private const float LongestPull = .3f, PageTurn = .15f;

    private Routine? motion;
    private float position;
    private float? target;
    private float speed;

    /// <summary>Where a drag would have taken the view if the ends did not hold it back.</summary>
    private float pulledTo;

    public bool IsMoving => motion?.IsRunning == true;

    private IEnumerable<Node> Pages => Content.Children.Where(child => child.Active);

    private float Overshoot => position - Math.Clamp(position, 0, Range);

    /// <summary>Glides to a position. The strength is how many times a second the distance left shrinks to about a third.</summary>
    public void SpringTo(float scrolled, float strength = DefaultStrength)
    {
        if (!Node.IsLive)
        {
            Position = scrolled;
            return;
        }
        Measure();
        Begin(Spring(Math.Clamp(scrolled, 0, Range), strength));
    }

    protected override void OnDisable()
    {
        if (motion != null)
            Refresh();
    }

    private void ListenToPointer()
    {
        AcceptsDrag = direction => Math.Abs(direction.X) > .5f ? Axis == Axis.Horizontal || !IsInHorizontalView() : Axis == Axis.Vertical;
        DragStarted += () => Begin(FollowDrag());
        Dragged += Pull;
        DragEnded += LetGo;
        if (!Paging)
            Scrolled += notches => SpringTo((target ?? position) + (Along(notches * Vector2.UnitX) - notches.Y) * WheelStep);
    }

    private bool IsInHorizontalView() => Node.Parent!.FindAbove<ScrollView>()?.Axis == Axis.Horizontal;

    private void Pull(Vector2 move)
    {
        pulledTo -= Along(move / Node.Scale);
        float inside = Math.Clamp(pulledTo, 0, Range), beyond = pulledTo - inside, limit = LongestPull * ViewLength;
        Show(inside + limit * beyond / (Math.Abs(beyond) + 2 * limit));
    }

    private void LetGo()
    {
        if (Paging && NextPage() is { } page)
            CentreOn(page);
        else if (Node.IsLive)
            Begin(Coast());
    }

    // The nearest page; but a flick or a short pull is enough to leave the one that the drag began on.
    private Node? NextPage()
    {
        var nearest = Pages.MinBy(page => Math.Abs(PositionOf(page) - position));
        if (nearest == null || nearest != (CentredChild ?? Pages.First()))
            return nearest;
        float home = PositionOf(nearest), pull = position - home;
        int way = Math.Abs(speed) > FlingSpeed ? Math.Sign(speed) : Math.Abs(pull) > PageTurn * ViewLength ? Math.Sign(pull) : 0;
        return Pages.Where(page => way * pull > 0 && way * (PositionOf(page) - home) > 0).MinBy(page => way * PositionOf(page)) ?? nearest;
    }

    private void Begin(IEnumerable<Wait> steps)
    {
        Halt();
        motion = StartRoutine(steps);
    }

    private void Halt()
    {
        motion?.Stop();
        (motion, target, Content.Interactable) = (null, null, true);
    }

    private IEnumerable<Wait> FollowDrag()
    {
        Measure();
        (pulledTo, speed) = (position + Overshoot, 0);
        while (true)
        {
            float before = position;
            yield return Wait.EndOfFrame;
            speed = float.Lerp(speed, (position - before) / Time.Tick, .4f);
        }
    }

    private IEnumerable<Wait> Coast()
    {
        var pointer = Node.Stage.Pointer;
        while (Math.Abs(speed) > RestSpeed && pointer.Pressed?.Node.IsUnder(Node) != true)
        {
            // A press on a list that is flying by only stops it.
            Content.Interactable = Math.Abs(speed) < FlingSpeed;
            Show(position + speed * Time.Tick);
            speed *= MathF.Exp(-(Overshoot == 0 ? Friction : FrictionPastEnd) * Time.Tick);
            yield return Wait.Frame;
        }
        Content.Interactable = true;
        foreach (var wait in Spring(position - Overshoot, DefaultStrength))
            yield return wait;
    }

    private IEnumerable<Wait> Spring(float goal, float strength)
    {
        target = goal;
        while (Math.Abs(goal - position) > .5f)
        {
            // The first step is taken at once, or a wheel that turns in every frame would never get anywhere.
            Show(float.Lerp(goal, position, MathF.Exp(-strength * Time.Tick)));
            yield return Wait.Frame;
        }
        Show(goal);
        target = null;
    }
}
