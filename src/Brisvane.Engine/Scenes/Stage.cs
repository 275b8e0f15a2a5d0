using System.Collections.Concurrent;

namespace Brisvane.Engine.Scenes;

/// <summary>
/// One running game: its scene, its time and all its class-wide state. It belongs to the thread that made it, so several
/// games can run side by side in one process, and a new one starts clean.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private Action<Node>? nextScene;

    public Stage(Host host)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a game.");
        current = this;
        Host = host;
        Rules = new Chance(host.Seed);
        Looks = new Chance(~host.Seed);
        Root = new Node(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new PointerRouter(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    /// <summary>The parent of everything in the loaded scene.</summary>
    public Node Root { get; }

    public PointerRouter Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public long Frame { get; private set; }

    internal double Now { get; private set; }

    internal float Delta { get; private set; } = Time.Tick;

    internal float TimeScale { get; set; } = 1;

    /// <summary>The frames that the ambience has run: every frame but those in which something holds it still.</summary>
    internal long AmbientFrame { get; private set; }

    internal double AmbientNow => (double)AmbientFrame / Time.TicksPerSecond;

    internal int AmbienceHolds { get; set; }

    internal Chance Rules { get; }

    internal Chance Looks { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal object?[] PerGameValues = [];

    /// <summary>Replaces the scene at the start of the next frame by what <paramref name="build"/> puts under the root.</summary>
    public void LoadScene(Action<Node> build) => nextScene = build;

    /// <summary>Runs an action at the start of the next frame. This is the one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame.</summary>
    public void Tick()
    {
        Frame++;
        Delta = Time.Tick * TimeScale;
        Now += Delta;
        if (AmbienceHolds == 0)
            AmbientFrame++;
        SwitchScene();
        while (posted.TryDequeue(out var action))
            Guard(action);
        Keyboard.Dispatch(this);
        Pointer.Dispatch();
        RunStarts();
        updates.Run(this, static component => component.RunUpdate());
        // Tweens go first: a routine that waits as long as a tween lasts must find it finished.
        Tweens.Advance();
        Routines.Advance(endOfFrame: false);
        lateUpdates.Run(this, static component => component.RunLateUpdate());
        Routines.Advance(endOfFrame: true);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Root.DestroyChildren();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>Runs a callback so that its failure is logged and play goes on, unless the host is strict.</summary>
    public void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (!Host.Strict)
        {
            Host.Log.Error("Unhandled exception", error);
        }
    }

    private void SwitchScene()
    {
        if (nextScene is not { } build)
            return;
        nextScene = null;
        Root.DestroyChildren();
        TimeScale = 1;
        build(Root);
    }
}
