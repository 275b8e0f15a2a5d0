/*
 * Keeps infos and errors in separate concurrent queues, so threads can write without a lock while
 * another enumerates.
 */
using System.Collections.Concurrent;
using Brisvane.Engine;

namespace Brisvane.Workshop.Hosting;

/// <summary>A log in memory, which any thread may write to.</summary>
public sealed class RecordingLog : ILog
{
    private const int MostRemembered = 2000;

    private readonly ConcurrentQueue<string> infos = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>The latest messages, oldest first.</summary>
    public IReadOnlyCollection<string> Infos => infos;

    public IReadOnlyCollection<string> Errors => errors;

    public void Info(string message)
    {
        // Each call adds one and drops at most one, so the 2001st message pushes out the oldest.
        infos.Enqueue(message);
        if (infos.Count > MostRemembered)
            infos.TryDequeue(out _);
    }

    /// <summary>
    /// Errors are not trimmed. An exception adds its message but no stack trace: "Load" with "no
    /// file" becomes "Load: no file".
    /// </summary>
    public void Error(string message, Exception? exception = null) =>
        errors.Enqueue(exception == null ? message : $"{message}: {exception.Message}");
}
