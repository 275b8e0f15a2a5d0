using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using Brisvane.Desktop.Notifications;
using Brisvane.Engine.Storage;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;
using Tmds.DBus.Protocol;

namespace Brisvane.Tests.Desktop;

[Collection(OnTheirOwn.Name)]
[SupportedOSPlatform("linux")]
public class DBusNotifierTests
{
    private readonly RecordingLog log = new();

    [Fact]
    public async Task A_due_reminder_arrives_on_a_real_session_bus_and_is_withdrawn_on_return()
    {
        using var bus = await SessionBus.Start();

        await StayAway(bus.Address, days: 1);

        Assert.Equal(["Notify Brisvane: The lanterns are lit", "CloseNotification 42"], bus.Desktop.Calls);
        Assert.Empty(log.Infos);
    }

    [Theory]
    [InlineData("on its own")]
    [InlineData("while the game runs")]
    [InlineData("after a later one fell due")]
    public async Task The_command_of_a_timer_shows_its_reminder_and_ends_without_a_window_only_when_it_runs(string when)
    {
        using var bus = await SessionBus.Start();
        using var manager = new ServiceManagerStandIns();
        string data = Directory.CreateTempSubdirectory("brisvane-data-").FullName;
        var reminder = new GameNotification(7)
        {
            Title = "The lanterns are lit",
            Body = "Your $5 \"gift\" is waiting",
            DeliveryTime = new(2026, 5, 14, 19, 30, 0),
        };
        using (var timers = new SystemdTimers(["dotnet", Path.Combine(AppContext.BaseDirectory, "Brisvane.dll")], data, log, manager.Path))
            timers.Set(reminder);
        // As the service manager runs it, with "$$" for "$", and with nothing of the test's desktop but the bus.
        var command = manager.Calls.Single().SkipWhile(argument => argument != "--").Skip(1)
            .Select(argument => argument.Replace("$$", "$")).ToList();
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        foreach (string variable in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(variable);
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        var folder = new DiskFileSystem(data);
        if (when == "after a later one fell due")
        {
            new RecordFile<List<GameNotification>>(folder, StoredReminders.FileName)
                .Write([reminder, new(8) { DeliveryTime = reminder.DeliveryTime.AddDays(1) }]);
        }

        // The game holds its folder so.
        string held = Path.Combine(data, "running.lock");
        using (when == "while the game runs" ? new FileStream(held, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None) : null)
        {
            using var shown = Process.Start(start)!;
            string said = await shown.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
            await shown.WaitForExitAsync();
            Assert.Equal((0, ""), (shown.ExitCode, said));
        }

        bool alone = when == "on its own";
        Assert.Equal(alone ? ["Notify Brisvane: The lanterns are lit"] : [], bus.Desktop.Calls);
        Assert.Equal(alone ? [reminder.Body] : [], bus.Desktop.Bodies);
        Assert.False(folder.FolderExists("logs"), "It started the game, which wrote its log.");
        Directory.Delete(data, recursive: true);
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

    /// <summary>A session bus of the test's own, where a stand-in of the desktop takes the notifications.</summary>
    private sealed class SessionBus : IDisposable
    {
        private readonly Process daemon;
        private readonly DBusConnection connection;

        private SessionBus(Process daemon, string address)
        {
            (this.daemon, Address) = (daemon, address);
            connection = new(address);
        }

        public string Address { get; }

        public NotificationDaemon Desktop { get; } = new();

        public static async Task<SessionBus> Start()
        {
            var daemon = Process.Start(
                new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true })!;
            try
            {
                var bus = new SessionBus(daemon, (await daemon.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)))!);
                await bus.connection.ConnectAsync();
                bus.connection.AddMethodHandler(bus.Desktop);
                await bus.connection.RequestNameAsync("org.freedesktop.Notifications");
                return bus;
            }
            catch
            {
                daemon.Kill();
                daemon.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            connection.Dispose();
            daemon.Kill();
            daemon.Dispose();
        }
    }

    private sealed class NotificationDaemon : IPathMethodHandler
    {
        public ConcurrentQueue<string> Calls { get; } = new();

        public ConcurrentQueue<string> Bodies { get; } = new();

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
                Bodies.Enqueue(body.ReadString());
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
