using Brisvane.Game.Services;
using Tmds.DBus.Protocol;

namespace Brisvane.Desktop.Notifications;

/// <summary>The notification service of Linux desktops. Calls are made one after another, off the game's thread.</summary>
/// <param name="shown">Where what is shown is recorded, so that a later run can take it back; without it, only this one can.</param>
public sealed class DBusNotifier(string? busAddress, ILog log, ShownReminders? shown = null) : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const string Bus = "org.freedesktop.DBus";
    private const string BusPath = "/org/freedesktop/DBus";
    private const int DesktopDefaultLifetime = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Dictionary<int, (uint DesktopId, string? Record)> showing = [];
    private DBusConnection? bus;
    private string? busId;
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

    public static DBusNotifier ForSession(string dataFolder, ILog log) => new(SessionBus, log, new(dataFolder, log));

    public void Show(int id, string title, string body) => Enqueue(async () =>
    {
        var connection = await Connect();
        var (server, desktopId) = await Call(connection, Notify(connection, title, body),
            static (reply, _) => (reply.SenderAsString ?? "", reply.GetBodyReader().ReadUInt32()));
        showing[id] = (desktopId, shown == null ? null : Record(new(await BusId(), server, desktopId)));
    });

    public void Withdraw(int id) => Enqueue(async () =>
    {
        if (showing.Remove(id, out var notification))
            await Close(notification.DesktopId, notification.Record);
    });

    // What this run showed is closed, and then whatever the records hold that the desktop still shows: those of the timers,
    // and those of a run that did not end well. A notification from another session, or from a notification service that
    // has been restarted since, is gone, and its id may now be another program's, so its record is dropped unclosed.
    public void WithdrawAll() => Enqueue(async () =>
    {
        foreach (var (desktopId, record) in showing.Values)
            await Close(desktopId, record);
        showing.Clear();
        var records = shown?.All() ?? [];
        if (records.Count == 0)
            return;
        var (current, server) = (await BusId(), await ServiceOwner());
        foreach (var (name, record) in records)
            await Close(record?.Bus == current && record.Server == server ? record.Id : null, name);
    });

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

    private string? Record(ShownReminders.Shown notification)
    {
        try
        {
            return shown?.Add(notification);
        }
        catch (IOException error)
        {
            log.Info($"A reminder stays on the desktop after the game returns, as it cannot be recorded: {error.Message}");
            return null;
        }
    }

    /// <summary>Closes a notification, if there is one to close, and then forgets its record.</summary>
    private async Task Close(uint? desktopId, string? record)
    {
        if (desktopId is { } id)
        {
            var connection = await Connect();
            try
            {
                await Call(connection, Ask(connection, Service, ServicePath, Service, "CloseNotification", id), static (_, _) => true);
            }
            catch (DBusErrorReplyException)
            {
                // The player closed it already: the service answers so for an id that it no longer shows.
            }
        }
        if (record != null)
            shown?.Forget(record);
    }

    private async Task<string> BusId()
    {
        if (busId != null)
            return busId;
        var connection = await Connect();
        return busId = await Call(connection, Ask(connection, Bus, BusPath, Bus, "GetId"), ReadText);
    }

    /// <summary>The unique name of the notification service now, or none while there is none.</summary>
    private async Task<string?> ServiceOwner()
    {
        var connection = await Connect();
        try
        {
            return await Call(connection, Ask(connection, Bus, BusPath, Bus, "GetNameOwner", Service), ReadText);
        }
        catch (DBusErrorReplyException)
        {
            return null;
        }
    }

    private static string ReadText(Message reply, object? state) => reply.GetBodyReader().ReadString();

    /// <summary>A method call with no argument, or with one number or text.</summary>
    private static MessageBuffer Ask(DBusConnection connection, string destination, string path, string @interface, string member,
        object? argument = null)
    {
        using var message = connection.GetMessageWriter();
        message.WriteMethodCallHeader(destination, path, @interface, member, argument switch { uint => "u", string => "s", _ => null });
        if (argument is uint number)
            message.WriteUInt32(number);
        else if (argument is string text)
            message.WriteString(text);
        return message.CreateMessage();
    }

    private async Task<DBusConnection> Connect()
    {
        if (bus == null)
        {
            bus = new(busAddress ?? throw new IOException("there is no session bus"));
            busId = null;
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
        }
        return bus;
    }

    private static Task<T> Call<T>(DBusConnection connection, MessageBuffer message, MessageValueReader<T> reader) =>
        connection.CallMethodAsync(message, reader).WaitAsync(Patience);

    private void Enqueue(Func<Task> call) =>
        Pending = Pending.ContinueWith(_ => Attempt(call), TaskScheduler.Default).Unwrap();

    private async Task Attempt(Func<Task> call)
    {
        try
        {
            await call();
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
