using System.Collections.Concurrent;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>A process has one graphics device, tied to the thread that made it. Tests take turns on that thread.</summary>
public sealed class GraphicsThread : IDisposable
{
    /// <summary>The tests that draw, which share the one device.</summary>
    public const string Users = "graphics";

    private readonly BlockingCollection<Task> jobs = [];
    private HiddenWindow? window;

    public GraphicsThread() => new Thread(Serve) { IsBackground = true }.Start();

    public void Run(Action<HiddenWindow> test) => Do(() => test(window ??= new()));

    public void Dispose()
    {
        Do(() => window?.Dispose());
        jobs.CompleteAdding();
    }

    private void Serve()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }

    private void Do(Action action)
    {
        var job = new Task(action);
        jobs.Add(job);
        job.GetAwaiter().GetResult();
    }
}

[CollectionDefinition(GraphicsThread.Users)]
public sealed class GraphicsUsers : ICollectionFixture<GraphicsThread>;
