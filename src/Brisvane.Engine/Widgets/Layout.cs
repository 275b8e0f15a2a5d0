namespace Brisvane.Engine.Widgets;

/// <summary>Places the children of its object: before its first frame, and whenever <see cref="Reposition"/> is called.</summary>
public abstract class Layout : Component, IExtent
{
    private bool placed;

    public event Action? Repositioned;

    /// <summary>Inactive children keep a place, as in a long list whose rows are switched off while out of sight.</summary>
    public bool PlacesInactive { get; init; }

    /// <summary>The room taken at the last placing.</summary>
    public Rect Extent
    {
        get
        {
            if (!placed)
                Reposition();
            return field;
        }
        private set;
    }

    public void Reposition()
    {
        placed = true;
        Extent = Place([.. Node.Children.Where(child => child.Active || PlacesInactive)]);
        Repositioned?.Invoke();
    }

    protected abstract Rect Place(IReadOnlyList<Node> children);

    protected override void Start()
    {
        if (!placed)
            Reposition();
    }
}
