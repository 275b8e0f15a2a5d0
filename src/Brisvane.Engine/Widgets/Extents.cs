namespace Brisvane.Engine.Widgets;

/// <summary>A component that knows how much room its object and everything under it takes.</summary>
public interface IExtent
{
    Rect Extent { get; }
}

public static class Extents
{
    /// <summary>The room that an object's widgets and its active children's take, in its own space; null when there are none.</summary>
    public static Rect? Measure(this Node node)
    {
        if (node.Get<IExtent>() is { } known)
            return known.Extent;
        Rect? all = node.Get<Widget>() switch
        {
            Label label => label.TextBounds,
            var widget => widget?.Bounds,
        };
        foreach (var child in node.ChildList)
        {
            if (child.Active && child.Measure()?.Transform(child.LocalMatrix) is { } room)
                all = all?.Union(room) ?? room;
        }
        return all;
    }
}
