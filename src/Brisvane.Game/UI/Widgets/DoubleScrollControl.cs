namespace Brisvane.Game.UI;

public enum BlockedDrag
{
    None = 0,
    Right = 1,
    Left = 2,
}

/// <summary>
/// Nested scroll views share out drags by direction on their own. This adds a one-way rule: a drag that begins on or under
/// its object and heads the blocked way goes to a vertical view instead of a horizontal one.
/// </summary>
public sealed class DoubleScrollControl : Component
{
    public BlockedDrag hor_direct { get; set; }

    protected override void Start()
    {
        for (var view = Node.FindAbove<ScrollView>(); view != null; view = view.Node.Parent!.FindAbove<ScrollView>())
        {
            var (usual, vertical) = (view.AcceptsDrag!, view.Axis == Axis.Vertical);
            view.AcceptsDrag = direction => Blocks(direction) ? vertical : usual(direction);
        }
    }

    private bool Blocks(Vector2 direction) => Stage.Current.Pointer.Pressed?.Node.IsUnder(Node) == true && hor_direct switch
    {
        BlockedDrag.Right => direction.X > .5f,
        BlockedDrag.Left => direction.X < -.5f,
        _ => false,
    };
}
