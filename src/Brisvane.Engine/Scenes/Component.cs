using System.Collections.Concurrent;

namespace Brisvane.Engine.Scenes;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

/// <summary>A look or a behaviour of a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> HooksByClass = new();

    private bool enabled = true;
    private bool awake;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch: without it, it is not drawn, not hit and not updated.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>The component is enabled and its object is live.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    internal FrameHooks Hooks { get; private set; }

    /// <summary>Routines and scheduled calls remember these numbers and end when they have moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int CallEpoch { get; private set; }

    /// <summary>Runs a routine's first step now and the others as it asks. It stops when its object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Node.Stage.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls back after a time, even if the object has been switched off by then.</summary>
    public void CallAfter(float seconds, Action call) => Node.Stage.Routines.Schedule(this, seconds, call);

    public void CancelCalls() => CallEpoch++;

    /// <summary>Created: the component has its object. Runs at once, also on an inactive object.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Before the component's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>After every component's <see cref="Update"/>, the tweens and the routines.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    internal void Attach(Node node)
    {
        Node = node;
        Hooks = HooksByClass.GetOrAdd(GetType(), static (_, sample) => sample.OverriddenHooks(), this);
        Awake();
        awake = true;
        RefreshLive();
    }

    internal void RefreshLive()
    {
        if (!awake)
            return;
        if (!Node.IsLive)
            StopRoutines();
        bool live = enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Node.Stage.Register(this, needsStart: !HasStarted);
        Node.Stage.Guard(this, live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunStart()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Start();
    }

    internal void RunEnable() => OnEnable();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunDestroy() => OnDestroy();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunFocus(bool focused) => OnFocus(focused);

    // Most components do nothing per frame; leaving them out of the frame's lists is what makes a tick cheap.
    private FrameHooks OverriddenHooks() =>
        (IsOverridden(Update) ? FrameHooks.Update : FrameHooks.None) | (IsOverridden(LateUpdate) ? FrameHooks.LateUpdate : FrameHooks.None);

    private static bool IsOverridden(Action hook) => hook.Method.DeclaringType != typeof(Component);
}
