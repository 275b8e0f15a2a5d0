namespace Brisvane.Engine.Storage;

/// <summary>A file that cannot be used. The message names the file and the reason, ready to show to a person.</summary>
public class ContentException(string file, string reason, Exception? cause = null) : Exception($"{file}: {reason}", cause)
{
    public string File { get; } = file;

    public string Reason { get; } = reason;
}
