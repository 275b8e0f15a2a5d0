namespace Brisvane.Game.Core;

/// <summary>How to build one kind of pooled object. Templates hold no state, so keep each in a static readonly field.</summary>
public abstract class Template(string name)
{
    internal Component Instantiate(Node parent) => Build(parent.AddChild(name));

    private protected abstract Component Build(Node node);
}

/// <param name="build">Fills an empty object and returns the component by which it is known.</param>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name) where T : Component
{
    /// <summary>A fresh copy that belongs to no pool.</summary>
    public T Create(Node parent) => (T)Instantiate(parent);

    private protected override Component Build(Node node) => build(node);
}
