namespace Brisvane.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a transform, and components that give it a look and a behaviour.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal Node(Stage stage) => (Stage, Name, IsLive) = (stage, "Root", true);

    private Node(Node parent, string name)
    {
        (Stage, Name, Parent, IsLive) = (parent.Stage, name, parent, parent.IsLive);
        parent.children.Add(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The object's own switch. Switching it off stops the routines of everything under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLive();
        }
    }

    /// <summary>The object and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Fades the object and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, colliders under this object still stop the pointer but hear nothing of it.</summary>
    public bool Interactable { get; set; } = true;

    internal Stage Stage { get; }

    public IBranchLook? Look { get; set; }

    internal List<Component> Components => components;

    internal List<Node> ChildList => children;

    /// <summary>Tweens remember this number and end when it has moved on.</summary>
    internal int TweenEpoch { get; private set; }

    public Node AddChild(string name, float x = 0, float y = 0, float z = 0) => new(this, name) { LocalPosition = new(x, y, z) };

    /// <summary>Adds a child that carries one component, and returns the component.</summary>
    public T AddChild<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component =>
        AddChild(component.GetType().Name, x, y, z).Add(component);

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Moves the object to the end of a parent's children, which on a panel is the front.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            Position = position;
        RefreshLive();
    }

    public void MoveToBack()
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(0, this);
    }

    public void KillTweens() => TweenEpoch++;

    /// <summary>Ends every routine, tween and scheduled call of this object and all under it.</summary>
    public void StopEverything()
    {
        KillTweens();
        foreach (var component in components)
        {
            component.StopRoutines();
            component.CancelCalls();
        }
        foreach (var child in children)
            child.StopEverything();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        DestroyChildren();
        StopEverything();
        IsDestroyed = true;
        foreach (var component in components)
            Stage.Guard(component, static component => component.RunDestroy());
        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        // All are switched off before any is destroyed, so that a hook still finds its neighbours.
        var doomed = children.ToArray();
        foreach (var child in doomed)
            child.Active = false;
        for (int i = doomed.Length - 1; i >= 0; i--)
            doomed[i].Destroy();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Runs the switched-on hook of everything live under the object again, as if it had been switched off and at once on,
    /// but without the switch: its routines go on, and nothing hears of being switched off.
    /// </summary>
    public void Reenable()
    {
        if (!IsLive)
            return;
        foreach (var component in components.ToArray())
        {
            if (component.IsLive)
                Stage.Guard(component, static component => component.RunEnable());
        }
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Reenable();
        }
    }

    private void RefreshLive()
    {
        bool live = active && Parent?.IsLive != false;
        if (live == IsLive)
            return;
        MarkLive(live);
        NotifyComponents();
    }

    // The whole branch changes before any hook runs, so that a hook may start routines on the objects under it.
    private void MarkLive(bool live)
    {
        IsLive = live;
        foreach (var child in children)
        {
            if (child.active)
                child.MarkLive(live);
        }
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshLive();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.active)
                child.NotifyComponents();
            // A hook may have moved children elsewhere; telling the others twice does no harm.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
