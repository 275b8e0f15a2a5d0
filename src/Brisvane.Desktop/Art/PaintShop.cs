using System.Collections.Concurrent;

namespace Brisvane.Desktop.Art;

/// <summary>Paints pictures on threads of its own, those that the screen waits for first.</summary>
internal sealed class PaintShop<TOrder> : IDisposable
{
    // Painting leaves the heap full of parsed drawings, which it keeps for good unless it is compacted. That is done once the
    // painters fall idle after a good deal of painting: on the first start, or after a change of window size. Reading what
    // was painted before leaves little.
    private const long PaintedBeforeCompacting = 16L << 20;

    private readonly PriorityQueue<(TOrder Order, Picture Picture, float Scale), (bool Later, long Number)> orders = new();
    private readonly BlockingCollection<(TOrder Order, Raster? Raster, Exception? Error)> finished = [];
    private readonly RasterCache cache;
    private long ordersTaken;
    private bool isClosed;
    private int busy;
    private long compactedAt;

    public PaintShop(RasterCache cache)
    {
        this.cache = cache;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 2, 4); i++)
            new Thread(Work) { IsBackground = true, Name = "Painter", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Order(TOrder order, Picture picture, float scale, bool urgent)
    {
        lock (orders)
        {
            orders.Enqueue((order, picture, scale), (!urgent, ordersTaken++));
            Monitor.Pulse(orders);
        }
    }

    public bool TryCollect(TimeSpan patience, out (TOrder Order, Raster? Raster, Exception? Error) result) =>
        finished.TryTake(out result, patience);

    public void Dispose()
    {
        lock (orders)
        {
            isClosed = true;
            Monitor.PulseAll(orders);
        }
    }

    private void Work()
    {
        while (NextOrder() is var (order, picture, scale))
        {
            try
            {
                finished.Add((order, cache.Get(picture, scale), null));
            }
            catch (Exception error)
            {
                finished.Add((order, null, error as ContentException ?? new ContentException(picture.Recipe.File, error.Message, error)));
            }
            if (IsTimeToCompact())
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private bool IsTimeToCompact()
    {
        lock (orders)
        {
            if (--busy > 0 || orders.Count > 0 || cache.PaintedBytes - compactedAt < PaintedBeforeCompacting)
                return false;
            compactedAt = cache.PaintedBytes;
            return true;
        }
    }

    private (TOrder, Picture, float)? NextOrder()
    {
        lock (orders)
        {
            while (orders.Count == 0 && !isClosed)
                Monitor.Wait(orders);
            if (isClosed)
                return null;
            busy++;
            return orders.Dequeue();
        }
    }
}
