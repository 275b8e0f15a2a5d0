using Brisvane.Game.Services;
using Tmds.DBus.Protocol;

namespace Brisvane.Desktop.Notifications;

/// <summary>The notification service of Linux desktops. Calls are made one after another, off the game's thread.</summary>
public sealed class DBusNotifier(string? busAddress, ILog log) : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int DesktopDefaultLifetime = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Dictionary<int, uint> desktopIds = [];
    private DBusConnection? bus;
    private bool troubleReported;

    /// <summary>Ends when every call made so far has been answered or given up.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// The session bus; a program that the user's service manager starts may find it only in the user's runtime folder.
    /// </summary>
    public static string? SessionBus => !OperatingSystem.IsLinux() ? null
        : DBusAddress.Session is { Length: > 0 } address ? address
        : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus"))
            ? "unix:path=" + Path.Combine(runtime, "bus")
            : null;

    public static DBusNotifier ForSession(ILog log) => new(SessionBus, log);

    public void Show(int id, string title, string body) => Enqueue(async connection => desktopIds[id] =
        await connection.CallMethodAsync(Notify(connection, title, body), static (reply, _) => reply.GetBodyReader().ReadUInt32()));

    public void Withdraw(int id) => Enqueue(connection =>
        desktopIds.Remove(id, out uint desktopId) ? connection.CallMethodAsync(Close(connection, desktopId)) : Task.CompletedTask);

    public void Dispose() => bus?.Dispose();

    private static MessageBuffer Notify(DBusConnection connection, string title, string body)
    {
        using var message = connection.GetMessageWriter();
        message.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        message.WriteString("Brisvane");
        message.WriteUInt32(0); // replaces no other notification
        message.WriteString("applications-games");
        message.WriteString(title);
        message.WriteString(body);
        message.WriteArray(Array.Empty<string>()); // no buttons
        message.WriteDictionary(new Dictionary<string, VariantValue>()); // no hints
        message.WriteInt32(DesktopDefaultLifetime);
        return message.CreateMessage();
    }

    private static MessageBuffer Close(DBusConnection connection, uint desktopId)
    {
        using var message = connection.GetMessageWriter();
        message.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        message.WriteUInt32(desktopId);
        return message.CreateMessage();
    }

    private void Enqueue(Func<DBusConnection, Task> call) =>
        Pending = Pending.ContinueWith(_ => Attempt(call), TaskScheduler.Default).Unwrap();

    private async Task Attempt(Func<DBusConnection, Task> call)
    {
        try
        {
            if (bus == null)
            {
                bus = new(busAddress ?? throw new IOException("there is no session bus"));
                await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            }
            await call(bus).WaitAsync(Patience);
        }
        catch (Exception error)
        {
            // Whatever went wrong, a reminder is not worth more than one line. The next one tries a new connection.
            bus?.Dispose();
            bus = null;
            if (!troubleReported)
                log.Info("Reminders cannot be shown on this desktop: " + error.Message);
            troubleReported = true;
        }
    }
}
