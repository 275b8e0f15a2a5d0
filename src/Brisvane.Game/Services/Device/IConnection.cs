namespace Brisvane.Game.Services;

/// <summary>The machine's way to the outside.</summary>
public interface IConnection
{
    /// <summary>Some network is up. Nothing is sent to find that out.</summary>
    bool IsOnline { get; }

    /// <summary>Reads a small text from a web address or a file. Null if that fails or takes too long.</summary>
    Task<string?> ReadText(Uri address);
}
