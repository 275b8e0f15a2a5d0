namespace Brisvane.Game.Services;

/// <summary>A kind of notification, and how insistently it may announce itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int DefaultImportance = 3;

    public int Importance { get; init; } = DefaultImportance;

    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; } = true;

    public bool PublicOnLockScreen { get; init; } = true;
}

public sealed record GameNotification(int Id)
{
    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Group { get; set; } = "";

    /// <summary>On the local clock.</summary>
    public DateTime DeliveryTime { get; set; }

    public int? BadgeNumber { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }
}

public interface IReminderService
{
    event Action<GameNotification>? Received;

    /// <summary>The notification delivered last in this run.</summary>
    GameNotification? Last { get; }

    /// <summary>The first channel registered is the default one.</summary>
    void RegisterChannel(NotificationChannel channel);

    void RequestPermission(Action answered);

    GameNotification? Create();

    void Schedule(GameNotification notification);

    void Cancel(int id);

    void CancelAll();

    void Dismiss(int id);

    void DismissAll();
}
