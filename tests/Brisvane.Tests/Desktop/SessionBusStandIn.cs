/*
 * Runs a private dbus-daemon and, over a connection of its own, answers there for
 * org.freedesktop.Notifications, so that code which notifies over D-Bus can be tested apart from
 * the real desktop. Start launches the daemon, reads its address and begins to serve; a test then
 * gives Address to the code under test and reads from Desktop what was asked and what is still
 * shown. RestartDesktop replaces the connection and the server but keeps the daemon, so the
 * address stays valid while the ids begin again.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using Tmds.DBus.Protocol;

namespace Brisvane.Tests.Desktop;

/// <summary>A session bus of the test's own, where a stand-in of the desktop takes the notifications.</summary>
[SupportedOSPlatform("linux")]
public sealed class SessionBusStandIn : IDisposable
{
    private readonly Process daemon;
    private DBusConnection connection;

    private SessionBusStandIn(Process daemon, string address)
    {
        (this.daemon, Address) = (daemon, address);
        connection = new(address);
    }

    public string Address { get; }

    public NotificationServer Desktop { get; private set; } = new();

    public static async Task<SessionBusStandIn> Start()
    {
        var daemon = Process.Start(
            new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true })!;
        try
        {
            // With --print-address the daemon writes its address to standard output, and nobody
            // can connect before that line is read. A daemon that stays silent fails the test
            // after 20 seconds.
            var bus = new SessionBusStandIn(daemon, (await daemon.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)))!);
            await bus.Serve();
            return bus;
        }
        catch
        {
            daemon.Kill();
            daemon.Dispose();
            throw;
        }
    }

    /// <summary>Ends the desktop's notification service and starts a new one, which knows nothing of the old one's.</summary>
    public async Task RestartDesktop(NotificationServer desktop)
    {
        // Closing the old connection makes the bus drop its name, which the new connection then
        // requests in Serve.
        connection.Dispose();
        (connection, Desktop) = (new(Address), desktop);
        await Serve();
    }

    public void Dispose()
    {
        connection.Dispose();
        daemon.Kill();
        daemon.Dispose();
    }

    private async Task Serve()
    {
        await connection.ConnectAsync();
        // The handler is in place before the name is taken, so a client that finds the name also
        // finds an answer.
        connection.AddMethodHandler(Desktop);
        await connection.RequestNameAsync("org.freedesktop.Notifications");
    }
}

/// <summary>Numbers its notifications from 42 up, as a service counts its own, and answers for an id that it does not show.</summary>
public sealed class NotificationServer : IPathMethodHandler
{
    private int last = 41;

    public ConcurrentQueue<string> Calls { get; } = new();

    public ConcurrentQueue<string> Bodies { get; } = new();

    /// <summary>The titles of what it shows now, by id.</summary>
    public ConcurrentDictionary<uint, string> Showing { get; } = new();

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    /// <summary>Shows a notification of another program's.</summary>
    public uint ShowOther(string title)
    {
        // Increment returns the new value, so the first id is 42. It is atomic because a test may
        // call this while the bus connection handles a Notify.
        uint id = (uint)Interlocked.Increment(ref last);
        Showing[id] = title;
        return id;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var body = context.Request.GetBodyReader();
        if (context.Request is { MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" })
        {
            // The reader only moves forward, so arguments are read in the order of the signature.
            // The notification's text comes next and is read below; actions, hints and timeout
            // stay unread.
            var (application, _, _, title) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString());
            Calls.Enqueue($"Notify {application}: {title}");
            Bodies.Enqueue(body.ReadString());
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(ShowOther(title));
            context.Reply(reply.CreateMessage());
        }
        else
        {
            // Whatever is not such a Notify is read as a call with one id, as CloseNotification
            // is.
            uint id = body.ReadUInt32();
            Calls.Enqueue($"{context.Request.MemberAsString} {id}");
            if (Showing.TryRemove(id, out _))
            {
                using var reply = context.CreateReplyWriter(null);
                context.Reply(reply.CreateMessage());
            }
            else
            {
                context.ReplyError("org.freedesktop.DBus.Error.InvalidArgs", "No such notification");
            }
        }
        return default;
    }
}
