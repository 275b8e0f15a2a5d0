using System.Runtime.CompilerServices;

namespace Brisvane.Tests;

/// <summary>
/// Many tests wait, on a thread of the pool, for calls that go on another thread of it: reminders handed to the system, a time
/// server's answer. With a test class on every core, those waits took every thread for the first half minute of a run, while
/// the pool added one a second, and calls stood in its queue for 20 s. A floor of threads leaves them room.
/// </summary>
internal static class ThreadPoolFloor
{
    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 8 * Environment.ProcessorCount), ports);
    }
}
