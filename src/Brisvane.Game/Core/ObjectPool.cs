namespace Brisvane.Game.Core;

/// <summary>Lends copies of templates, so that play creates and destroys nothing. A copy is free exactly while it is inactive.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private readonly Dictionary<Template, List<Component>> objectPools = [];
    private readonly List<Component> allCopies = [];

    public bool CreatePool(Template? template, int initialPoolSize)
    {
        if (template == null || !objectPools.TryAdd(template, []))
            return false;
        for (int i = 0; i < initialPoolSize; i++)
            AddCopy(template);
        return true;
    }

    /// <summary>The earliest free copy, or a new one, switched on under the parent. The caller places it.</summary>
    public T GetObject<T>(Template<T> template, Node parent) where T : Component
    {
        if (!objectPools.ContainsKey(template))
            CreatePool(template, 1);
        var copy = objectPools[template].Find(static copy => !copy.Node.Active && !copy.Node.IsDestroyed) ?? AddCopy(template);
        copy.Node.StopEverything();
        copy.Node.SetParent(parent);
        copy.Node.Active = true;
        return (T)copy;
    }

    public void Restore(Component obj) => Restore(obj.Node);

    public void Restore(Node obj)
    {
        obj.Active = false;
        obj.SetParent(Node);
    }

    public void Restore_Obj(Template template) => objectPools.GetValueOrDefault(template)?.ForEach(Restore);

    /// <summary>Takes back every copy that is lent out under an object, and ends whatever it was doing.</summary>
    public void RestoreAllUnder(Node root)
    {
        foreach (var copy in allCopies.FindAll(copy => copy.Node != root && !copy.Node.IsDestroyed && copy.Node.IsUnder(root)))
        {
            copy.Node.StopEverything();
            Restore(copy);
        }
    }

    // Copies are built in the dark, so that no hook runs before they have their place.
    protected override void Awake() => Node.Active = false;

    private Component AddCopy(Template template)
    {
        var copy = template.Instantiate(Node);
        copy.Node.Active = false;
        objectPools[template].Add(copy);
        allCopies.Add(copy);
        return copy;
    }
}
