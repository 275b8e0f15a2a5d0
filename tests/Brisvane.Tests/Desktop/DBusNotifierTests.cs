using System.Diagnostics;
using System.Runtime.Versioning;
using Brisvane.Desktop.Notifications;
using Brisvane.Engine.Storage;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

[Collection(OnTheirOwn.Name)]
[SupportedOSPlatform("linux")]
public class DBusNotifierTests
{
    private readonly RecordingLog log = new();

    [Fact]
    public async Task A_due_reminder_arrives_on_a_real_session_bus_and_is_withdrawn_on_return()
    {
        using var bus = await SessionBusStandIn.Start();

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
        using var bus = await SessionBusStandIn.Start();
        using var manager = new ServiceManagerStandIns();
        string data = Directory.CreateTempSubdirectory("brisvane-data-").FullName;
        var reminder = new GameNotification(7)
        {
            Title = "The lanterns are lit",
            Body = "Your $5 \"gift\" is waiting",
            DeliveryTime = new(2026, 5, 14, 19, 30, 0),
        };
        // Disposed before the command is run, so the reminder has to arrive without the object
        // that set it.
        using (var timers = new SystemdTimers(["dotnet", Path.Combine(AppContext.BaseDirectory, "Brisvane.dll")], data, log, manager.Path))
            timers.Set(reminder);
        var folder = new DiskFileSystem(data);
        if (when == "after a later one fell due")
        {
            // Reminder 8 falls due a day after reminder 7, whose command is the one run below; the
            // late command must then show nothing.
            new RecordFile<List<GameNotification>>(folder, StoredReminders.FileName)
                .Write([reminder, new(8) { DeliveryTime = reminder.DeliveryTime.AddDays(1) }]);
        }

        // The game holds its folder so.
        string held = Path.Combine(data, "running.lock");
        // FileShare.None keeps the lock file from being opened elsewhere until the command has
        // ended. In the other two cases the resource is null, which a using statement accepts and
        // skips.
        using (when == "while the game runs" ? new FileStream(held, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None) : null)
        {
            // Runs the one call that was recorded; Single also fails the test if setting the
            // reminder made more than one.
            using var timer = ServiceManagerStandIns.Fire(manager.Calls.Single(), bus.Address);
            Assert.Equal((0, ""), await ServiceManagerStandIns.Ended(timer));
        }

        bool alone = when == "on its own";
        Assert.Equal(alone ? ["Notify Brisvane: The lanterns are lit"] : [], bus.Desktop.Calls);
        // The dollar sign and the quotes in the body must come through the command line unchanged.
        Assert.Equal(alone ? [reminder.Body] : [], bus.Desktop.Bodies);
        Assert.False(folder.FolderExists("logs"), "It started the game, which wrote its log.");
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    public async Task Without_a_bus_one_line_is_logged_and_the_game_goes_on(string? address)
    {
        // Three days away must still leave a single line in the log, as Assert.Single demands.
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
        // The notifier works in the background, so its pending work is awaited before a caller
        // looks at the bus or the log.
        await notifier.Pending;
    }
}
