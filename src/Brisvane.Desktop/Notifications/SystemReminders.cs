using Brisvane.Desktop.Notifications.Mac;
using Brisvane.Desktop.Notifications.Windows;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications;

/// <summary>
/// What shows reminders on the system that the program runs on, and what hands them to it for the time after the game has
/// closed. Disposed after the game, so that the reminders set as it ends are handed over before the program ends.
/// </summary>
internal sealed class SystemReminders : IDisposable
{
    private readonly IDisposable[] parts;

    private SystemReminders(INotifier notifier, IReminderTimers? timers, params IDisposable?[] parts)
    {
        (Notifier, Timers) = (notifier, timers);
        this.parts = [.. parts.OfType<IDisposable>()];
    }

    public INotifier Notifier { get; }

    public IReminderTimers? Timers { get; }

    public static SystemReminders For(string dataFolder, ILog log)
    {
        if (OperatingSystem.IsWindows())
        {
            var toasts = new ToastReminders(WindowsCentre(), Icon(), log);
            return new(toasts, toasts, toasts);
        }
        if (OperatingSystem.IsMacOS())
        {
            var centre = new CentreReminders(new UserNotificationCentre(), log);
            return new(centre, centre, centre);
        }
        // Without a bus, a timer's program could not show its reminder either.
        if (DBusNotifier.SessionBus == null)
        {
            log.Info("Reminders do not arrive at all: there is no session bus");
            return new(new Nowhere(), null);
        }
        var notifier = DBusNotifier.ForSession(dataFolder, log);
        var timers = SystemdTimers.ForUser(dataFolder, log);
        // The timers first, which may still be handing reminders over.
        return new(notifier, timers, timers, notifier);
    }

    public void Dispose()
    {
        foreach (var part in parts)
            part.Dispose();
    }

    private static IToastCentre? WindowsCentre() =>
#if WINDOWS
        new WindowsToastCentre();
#else
        null;
#endif

    // The icon that the Windows archive brings beside the program, for its toasts.
    private static string? Icon() =>
        Path.Combine(AppContext.BaseDirectory, "Brisvane.png") is var file && File.Exists(file) ? file : null;

    private sealed class Nowhere : INotifier
    {
        public void Show(int id, string title, string body) { }

        public void Withdraw(int id) { }

        public void WithdrawAll() { }
    }
}
