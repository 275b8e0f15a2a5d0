namespace Brisvane.Engine;

/// <summary>Everything outside a game, handed to it when it starts. The desktop program is one host; tests and tools bring another.</summary>
public sealed record Host
{
    /// <summary>The same seed and the same inputs give the same game.</summary>
    public required ulong Seed { get; init; }

    public required TimeProvider Clock { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The packaged, read-only content.</summary>
    public required IFileSystem Content { get; init; }

    /// <summary>The player's data folder.</summary>
    public required IFileSystem Data { get; init; }

    public required ArtCatalog Art { get; init; }

    public required ITypesetter Typesetter { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IWindow Window { get; init; }

    /// <summary>False when nobody will look at the game: particles and other pure decoration are then skipped.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>An exception in a hook, routine or callback ends the run instead of being logged.</summary>
    public bool Strict { get; init; }
}
