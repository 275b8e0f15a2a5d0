namespace Brisvane.Engine.Scenes;

public sealed partial class Stage
{
    private readonly List<Component> starts = [];
    private readonly HookList updates = new();
    private readonly HookList lateUpdates = new();

    /// <summary>For the little that must go on by the wall clock while no frames run.</summary>
    public event Action? Dozing;

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(component => component.RunPause(paused));

    /// <summary>The host calls this now and then in place of <see cref="Tick"/> while the window is minimised.</summary>
    public void Doze() => Guard(Dozing);

    public void SetFocused(bool focused)
    {
        if (!focused)
            Pointer.Cancel();
        Broadcast(component => component.RunFocus(focused));
    }

    internal void Register(Component component, bool needsStart)
    {
        if (needsStart)
            starts.Add(component);
        if ((component.Hooks & FrameHooks.Update) != 0)
            updates.Add(component);
        if ((component.Hooks & FrameHooks.LateUpdate) != 0)
            lateUpdates.Add(component);
    }

    private void RunStarts()
    {
        for (int i = 0; i < starts.Count; i++)
            Guard(starts[i], static component => component.RunStart());
        starts.Clear();
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Root.FindAll<Component>().Where(component => component.IsLive).ToList())
            Guard(component, hook);
    }

    /// <summary>The components with one per-frame hook. Those switched off drop out as the list is walked.</summary>
    private sealed class HookList
    {
        private readonly List<Component> components = [];
        private readonly HashSet<Component> listed = [];

        public void Add(Component component)
        {
            if (listed.Add(component))
                components.Add(component);
        }

        public void Run(Stage stage, Action<Component> hook)
        {
            int count = components.Count, kept = 0;
            for (int i = 0; i < count; i++)
            {
                var component = components[i];
                if (!component.IsLive)
                {
                    listed.Remove(component);
                    continue;
                }
                components[kept++] = component;
                if (component.HasStarted)
                    stage.Guard(component, hook);
            }
            components.RemoveRange(kept, count - kept);
        }
    }
}
