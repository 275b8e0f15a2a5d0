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
        Call(toasts => toasts.Schedule(Tag(reminder.Id), reminder.Group, Content(reminder.Title, reminder.Body), reminder.DeliveryTime));
    }

    public void Stop(int id) => Call(toasts => toasts.Unschedule(Tag(id)));

    public void StopAll() => Call(toasts => toasts.UnscheduleAll());

    // Windows shows each at its time by itself.
    public void Show(int id, string title, string body) { }

    public void Withdraw(int id)
    {
        if (groups.TryGetValue(id, out string? group))
            Call(toasts => toasts.RemoveShown(Tag(id), group));
    }

    public void WithdrawAll() => Call(toasts => toasts.RemoveAllShown());

    public void Dispose() => line.Finish();

    private void Call(Action<IToastCentre> call) => line.Enqueue(() =>
    {
        if (registered == null)
        {
            var toasts = centre ?? throw new PlatformNotSupportedException("this build of the program cannot reach Windows' notifications");
            toasts.Register(AppId, Launcher.Title, iconFile);
            registered = toasts;
        }
        call(registered);
    });
}
