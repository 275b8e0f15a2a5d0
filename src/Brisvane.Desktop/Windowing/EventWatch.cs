/*
 * Copies events from SDL's callback Hear into a concurrent queue, which GameWindow empties through
 * TryTake, with a GCHandle leading the native call back to the instance.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Windowing;

/// <summary>Queues SDL's events as they arrive. Polling the mouse once a frame would miss every tap of a touchpad.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private readonly delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> callback = &Hear;
    private GCHandle self;

    public EventWatch()
    {
        // The handle also keeps the object from being collected while SDL can still call it.
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(callback, GCHandle.ToIntPtr(self));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    public void Dispose()
    {
        // The watch goes first, as a later call to Hear would look up a freed handle.
        Sdl.RemoveEventWatch(callback, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint watch, SdlEvent* heard)
    {
        if (heard->Type is >= SdlEventType.Window and <= SdlEventType.MouseWheel)
            ((EventWatch)GCHandle.FromIntPtr(watch).Target!).events.Enqueue(*heard);
        return 0;
    }
}
