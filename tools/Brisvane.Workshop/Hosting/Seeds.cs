namespace Brisvane.Workshop.Hosting;

public static class Seeds
{
    /// <summary>Does a job for each of a run of seeds, on all cores. The results come in the seeds' order.</summary>
    public static T[] Run<T>(ulong first, int count, Func<ulong, T> job)
    {
        var results = new T[Math.Max(count, 0)];
        int next = -1;
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, results.Length)).Select(_ => new Thread(() =>
        {
            for (int index; (index = Interlocked.Increment(ref next)) < results.Length;)
                results[index] = job(first + (ulong)index);
        })).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return results;
    }
}
