/*
 * Builds the services in Awake and holds them for the managers, which reach them through
 * Facilities.Instance. Each gets its own FacilityRequests over the platform's shared line, tied to
 * this node, so answers stop once the node is destroyed. The properties are null until Awake has
 * run.
 */
namespace Brisvane.Game.Services;

/// <summary>What stands behind the service managers on a desktop. All of it runs in the window and keeps its records in files.</summary>
public sealed class Facilities : Singleton<Facilities>
{
    public const string CloudFolderSetting = "CloudFolder";

    public IAdvertService Adverts { get; private set; } = null!;

    public IStore Store { get; private set; } = null!;

    public IGamesService Games { get; private set; } = null!;

    public ISavedGames SavedGames { get; private set; } = null!;

    public IReviewService Review { get; private set; } = null!;

    public IEventLog Analytics { get; private set; } = null!;

    public IEventLog Attribution { get; private set; } = null!;

    public IReminderService Reminders { get; private set; } = null!;

    protected override void Awake()
    {
        var data = TestPlay.RecordsFolder();
        Adverts = new HouseAdverts(Requests(Facility.Adverts), Stage.Current.Host.Data);
        Store = new LocalStore(Requests(Facility.Store), data);
        Games = new LocalGamesService(Requests(Facility.GamesService), data);
        SavedGames = OpenCloud(data, App.Platform.Settings.GetString(CloudFolderSetting));
        Review = new LocalReview(Requests(Facility.Review), data);
        // Both event logs use the Analytics facility, and only the last argument tells them apart.
        Analytics = new EventFile(Requests(Facility.Analytics), data, "analytics");
        Attribution = new EventFile(Requests(Facility.Analytics), data, "attribution");
        Reminders = Node.Add(new StoredReminders(Requests(Facility.Reminders), data, App.Platform.Notifier, App.Platform.ReminderTimers));
    }

    private FacilityRequests Requests(Facility facility) => new(App.Platform.FacilityLine, facility, Node);

    /// <summary>
    /// A rooted setting such as /mnt/cloud opens that folder itself, while a relative one such as
    /// cloud is passed on as a path within the data folder.
    /// </summary>
    private CloudFolder OpenCloud(IFileSystem data, string path) => Path.IsPathRooted(path)
        ? new(Requests(Facility.GamesService), App.Platform.OpenFolder(path), "")
        : new(Requests(Facility.GamesService), data, path);
}
