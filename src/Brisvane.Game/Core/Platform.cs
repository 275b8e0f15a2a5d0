using System.Globalization;

namespace Brisvane.Game.Core;

/// <summary>What a host hands the game besides the engine's <see cref="Host"/>.</summary>
public sealed record Platform
{
    public required Settings Settings { get; init; }

    /// <summary>The host flushes it on quitting, closing and losing the focus.</summary>
    public required PreferenceStore Preferences { get; init; }

    public required INetworkTime NetworkTime { get; init; }

    /// <summary>The program was started for level editing.</summary>
    public bool Editor { get; init; }

    /// <summary>The system's language and region. Nothing that is stored depends on it.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Without one, a link only tells the player where its page is.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>Without one, the game is offline.</summary>
    public IConnection? Connection { get; init; }

    public IFacilityLine FacilityLine { get; init; } = new DirectLine();

    public INotifier Notifier { get; init; } = new NoNotifier();

    /// <summary>Without them, reminders arrive only while the game runs.</summary>
    public IReminderTimers? ReminderTimers { get; init; }

    /// <summary>Opens a folder that a setting names by its full path.</summary>
    public Func<string, IFileSystem> OpenFolder { get; init; } = path => new DiskFileSystem(path);
}
