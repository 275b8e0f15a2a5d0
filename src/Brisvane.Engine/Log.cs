/*
 * Passes static calls on to the log of the current stage's host, so a stage must be current when
 * they run.
 */
namespace Brisvane.Engine;

public interface ILog
{
    void Info(string message);

    void Error(string message, Exception? exception = null);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Host.Log.Info(message);

    public static void Error(string message, Exception? exception = null) => Stage.Current.Host.Log.Error(message, exception);
}
