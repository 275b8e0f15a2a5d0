/*
 * Holds the pending reminders in a list and mirrors each change to a JSON file and, where present,
 * to the system's timers. Schedule starts a routine that looks once a second for due reminders,
 * and the stage's Dozing event triggers the same check. DeliverDue shows the latest due reminder,
 * drops the other due ones and raises Received. RequestPermission has to be granted before Create
 * hands out notifications.
 */
namespace Brisvane.Game.Services;

/// <summary>
/// Keeps the schedule in the data folder, and hands what falls due while the game runs to the desktop. Where the system has
/// timers of its own, each reminder is also set there, for the time after the game has closed.
/// </summary>
public sealed class StoredReminders(FacilityRequests requests, IFileSystem folder, INotifier notifier, IReminderTimers? timers = null)
    : Component, IReminderService
{
    public const string FileName = "reminders.json";

    private readonly RecordFile<List<GameNotification>> file = new(folder, FileName);
    private readonly List<GameNotification> scheduled = [];
    /// <summary>
    /// Ids shown since this component was created and not yet dismissed, so Dismiss withdraws just
    /// those.
    /// </summary>
    private readonly HashSet<int> displayed = [];
    private string? defaultChannel;
    private bool permitted;
    private int lastId;

    public event Action<GameNotification>? Received;

    public GameNotification? Last { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => defaultChannel ??= channel.Id;

    /// <summary>
    /// A refusal also calls the caller back, so a routine waiting for the answer can go on.
    /// </summary>
    public void RequestPermission(Action answered) => requests.Send(() => Answer(true, answered), _ => Answer(false, answered));

    /// <summary>
    /// Ids count up from 1 for each instance. Without permission the result is null and no id is
    /// used up.
    /// </summary>
    public GameNotification? Create() => permitted ? new(++lastId) { Group = defaultChannel ?? "" } : null;

    public void Schedule(GameNotification notification)
    {
        scheduled.Add(notification);
        Store();
        timers?.Set(notification);
        // Stops the running delivery loop first, so that six reminders in a row leave one loop and
        // not six.
        StopRoutines();
        StartRoutine(Co_Deliver());
    }

    public void Cancel(int id)
    {
        scheduled.RemoveAll(notification => notification.Id == id);
        Store();
        timers?.Stop(id);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Store();
        timers?.StopAll();
    }

    public void Dismiss(int id)
    {
        if (displayed.Remove(id))
            notifier.Withdraw(id);
    }

    public void DismissAll()
    {
        displayed.Clear();
        // Called even when displayed is empty, because notices from an earlier run are not in that
        // set.
        notifier.WithdrawAll();
    }

    protected override void OnEnable() => Stage.Current.Dozing += DeliverDue;

    protected override void OnDisable() => Stage.Current.Dozing -= DeliverDue;

    private void Answer(bool granted, Action answered)
    {
        permitted = granted;
        answered();
    }

    private IEnumerable<Wait> Co_Deliver()
    {
        // Ends once nothing is pending. The next Schedule starts it again.
        while (scheduled.Count > 0)
        {
            yield return Wait.Seconds(1);
            DeliverDue();
        }
    }

    // A computer that slept for a week wakes to the latest reminder, not to a pile of them.
    private void DeliverDue()
    {
        GameNotification? latest = null;
        foreach (var notification in scheduled)
        {
            // With reminders for days 1, 2, 3 and 7 and a wake-up on day 4, this picks day 3. Days
            // 1 and 2 are dropped below, and day 7 stays scheduled.
            if (IsDue(notification) && (latest == null || notification.DeliveryTime > latest.DeliveryTime))
                latest = notification;
        }
        if (latest == null)
            return;
        scheduled.RemoveAll(IsDue);
        Store();
        displayed.Add(latest.Id);
        notifier.Show(latest.Id, latest.Title, latest.Body);
        // Last is assigned before the handlers run, so they can already read it.
        Received?.Invoke(Last = latest);
    }

    private static bool IsDue(GameNotification notification) => notification.DeliveryTime <= Clock.Now;

    private void Store()
    {
        try
        {
            // An empty schedule is kept as no file at all.
            if (scheduled.Count > 0)
                file.Write(scheduled);
            else
                file.Delete();
        }
        catch (IOException error)
        {
            // A failed write is logged and goes no further, so the list in memory still delivers
            // during this run.
            Log.Error($"{folder.Describe(FileName)}: {error.Message}");
        }
    }
}
