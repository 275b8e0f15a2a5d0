using System.Globalization;
using System.Xml.Linq;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications.Windows;

/// <summary>
/// Hands reminders to Windows as scheduled toasts, which it shows at their time even after the game has closed, and so also
/// while it runs: the game shows none itself. Nothing runs the program for them, so deleting its folder leaves nothing that
/// would.
/// </summary>
/// <param name="centre">None in a build that cannot reach Windows' notifications.</param>
public sealed class ToastReminders(IToastCentre? centre, string? iconFile, ILog log) : IReminderTimers, INotifier, IDisposable
{
    /// <summary>Also the Linux desktop's name for the game, and the macOS bundle's.</summary>
    public const string AppId = "org.brisvane.Brisvane";

    /// <summary>What the game's own key holds once the program has shown Windows its first toast.</summary>
    public const string FirstToastShown = "FirstToastShown";

    public const string FirstToastTag = "first";

    // Long enough for Windows to take it in, and short, should taking it back fail.
    private static readonly TimeSpan FirstToastLife = TimeSpan.FromMinutes(1);

    private readonly CallLine line = new(log, "do not arrive at all");
    private readonly Dictionary<int, string> groups = [];
    private IToastCentre? registered;

    /// <summary>Ends when every call so far has been made or given up.</summary>
    public Task Pending => line.Pending;

    /// <summary>The toast's content: the reminder's two texts, as the system lays out any other program's.</summary>
    public static string Content(string title, string body) => new XElement("toast",
        new XElement("visual", new XElement("binding", new XAttribute("template", "ToastGeneric"),
            new XElement("text", title), new XElement("text", body)))).ToString(SaveOptions.DisableFormatting);

    public static string Tag(int id) => "reminder-" + id.ToString(CultureInfo.InvariantCulture);

    public void Set(GameNotification reminder)
    {
        groups[reminder.Id] = reminder.Group;
        line.HandOver(() =>
        {
            var toasts = Registered();
            if (toasts.Refusal() is { } setting)
                throw new UnauthorizedAccessException($"Windows does not let {Launcher.Title} notify ({setting})");
            toasts.Schedule(Tag(reminder.Id), reminder.Group, Content(reminder.Title, reminder.Body), reminder.DeliveryTime);
        });
    }

    public void Stop(int id) => line.TakeBack(() => Registered().Unschedule(Tag(id)));

    public void StopAll() => line.TakeBack(() => Registered().UnscheduleAll());

    // Windows shows each at its time by itself.
    public void Show(int id, string title, string body) { }

    public void Withdraw(int id)
    {
        if (groups.TryGetValue(id, out string? group))
            line.TakeBack(() => Registered().RemoveShown(Tag(id), group));
    }

    public void WithdrawAll() => line.TakeBack(() => Registered().RemoveAllShown());

    public void Dispose() => line.Finish();

    // Until a program without a package has shown one toast of its own, Windows drops every toast that it schedules, without
    // a word, and knows none of its settings. So the first is shown where nobody sees it, and taken back at once.
    private IToastCentre Registered()
    {
        if (registered != null)
            return registered;
        var toasts = centre ?? throw new PlatformNotSupportedException("this build of the program cannot reach Windows' notifications");
        toasts.Register(AppId, Launcher.Title, iconFile);
        if (!toasts.Remembers(FirstToastShown))
        {
            toasts.ShowQuietly(FirstToastTag, AppId, Content(Launcher.Title, ""), FirstToastLife);
            toasts.RemoveShown(FirstToastTag, AppId);
            toasts.Remember(FirstToastShown);
        }
        return registered = toasts;
    }
}
