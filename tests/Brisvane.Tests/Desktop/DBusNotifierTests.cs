using System.Collections.Concurrent;
using System.Diagnostics;
using Brisvane.Desktop.Notifications;
using Brisvane.Workshop.Hosting;
using Tmds.DBus.Protocol;

namespace Brisvane.Tests.Desktop;

[Collection(OnTheirOwn.Name)]
public class DBusNotifierTests
{
    private readonly RecordingLog log = new();

    [Fact]
    public async Task A_due_reminder_arrives_on_a_real_session_bus_and_is_withdrawn_on_return()
    {
        using var daemon = Process.Start(
            new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true })!;
        try
        {
            string address = (await daemon.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)))!;
            var desktop = new NotificationDaemon();
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            bus.AddMethodHandler(desktop);
            await bus.RequestNameAsync("org.freedesktop.Notifications");

            await StayAway(address, days: 1);

            Assert.Equal(["Notify Brisvane: The lanterns are lit", "CloseNotification 42"], desktop.Calls);
            Assert.Empty(log.Infos);
        }
        finally
        {
            daemon.Kill();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    public async Task Without_a_bus_one_line_is_logged_and_the_game_goes_on(string? address)
    {
        await StayAway(address, days: 3);

        Assert.StartsWith("Reminders cannot be shown", Assert.Single(log.Infos));
    }

    private async Task StayAway(string? busAddress, int days)
    {
        using var notifier = new DBusNotifier(busAddress, log);
        using (var game = new TestGame(new() { Platform = platform => platform with { Notifier = notifier } }).ToTitle())
        {
            game.Stage.SetFocused(false);
            for (int day = 0; day < days; day++)
            {
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Seconds(2);
            }
            game.Stage.SetFocused(true);
        }
        await notifier.Pending;
    }

    private sealed class NotificationDaemon : IPathMethodHandler
    {
        public ConcurrentQueue<string> Calls { get; } = new();

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            bool notify = context.Request is { MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" };
            if (notify)
            {
                var (application, _, _, title) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString());
                Calls.Enqueue($"Notify {application}: {title}");
            }
            else
            {
                Calls.Enqueue($"{context.Request.MemberAsString} {body.ReadUInt32()}");
            }

            using var reply = context.CreateReplyWriter(notify ? "u" : null);
            if (notify)
                reply.WriteUInt32(42);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
