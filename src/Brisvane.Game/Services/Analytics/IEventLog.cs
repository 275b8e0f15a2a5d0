namespace Brisvane.Game.Services;

/// <summary>A named text or whole number of an event.</summary>
public readonly record struct EventParameter(string Name, string? Text, long Number)
{
    public static implicit operator EventParameter((string Name, string Text) pair) => new(pair.Name, pair.Text, 0);

    public static implicit operator EventParameter((string Name, long Number) pair) => new(pair.Name, null, pair.Number);

    public static implicit operator EventParameter((string Name, int Number) pair) => new(pair.Name, null, pair.Number);
}

public interface IEventLog
{
    /// <summary>Finds out whether events can be kept; the second action is given the reason why not.</summary>
    void CheckDependencies(Action available, Action<string> unavailable);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
