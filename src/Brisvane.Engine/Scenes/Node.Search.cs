namespace Brisvane.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The camera that draws this object: the nearest one above it.</summary>
    public Camera? Camera => FindAbove<Camera>();

    /// <summary>This object's own first component of a class.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a class on this object or under it, active or not.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>Every component of a class on this object and under it, active or not.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    private void Collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }
}
