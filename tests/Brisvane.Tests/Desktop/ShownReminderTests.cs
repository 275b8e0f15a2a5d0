using System.Diagnostics;
using System.Runtime.Versioning;
using Brisvane.Desktop.Notifications;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>What a timer shows after the game has closed is recorded in the data folder, and taken back when the player returns.</summary>
[Collection(OnTheirOwn.Name)]
[SupportedOSPlatform("linux")]
public sealed class ShownReminderTests : IDisposable
{
    private readonly RecordingLog log = new();
    private readonly string data = Directory.CreateTempSubdirectory("brisvane-data-").FullName;

    private string Records => Path.Combine(data, ShownReminders.FolderName);

    [Fact]
    public async Task Reminders_that_timers_showed_together_after_the_game_closed_are_closed_when_it_starts_again()
    {
        using var bus = await SessionBusStandIn.Start();
        using var manager = new ServiceManagerStandIns();
        using (var timers = new SystemdTimers(["dotnet", Path.Combine(AppContext.BaseDirectory, "Brisvane.dll")], data, log, manager.Path))
        using (var game = new TestGame(new() { Platform = platform => platform with { ReminderTimers = timers } }).ToTitle())
            game.Stage.SetFocused(false);
        var set = manager.Calls.Where(call => call[0] == "systemd-run").ToList();

        // A computer that slept through three of them runs their timers at once when it wakes.
        var fired = set.Take(3).Select(call => ServiceManagerStandIns.Fire(call, bus.Address)).ToList();
        foreach (var timer in fired)
        {
            Assert.Equal((0, ""), await ServiceManagerStandIns.Ended(timer));
            timer.Dispose();
        }
        Assert.Equal(3, bus.Desktop.Showing.Count);
        Assert.Equal(3, Directory.GetFiles(Records).Length);
        // The player closes one of them, and another program shows one of its own.
        bus.Desktop.Showing.TryRemove(bus.Desktop.Showing.Keys.Min(), out _);
        uint other = bus.Desktop.ShowOther("Another program's");

        await Start(bus.Address);

        Assert.Equal([other], bus.Desktop.Showing.Keys);
        Assert.Equal(["CloseNotification 42", "CloseNotification 43", "CloseNotification 44"],
            bus.Desktop.Calls.Where(call => call.StartsWith("Close", StringComparison.Ordinal)).Order());
        Assert.Empty(Directory.GetFiles(Records));
        Assert.Empty(log.Infos);
    }

    [Theory]
    [InlineData("the same session", true)]
    [InlineData("a new session", false)]
    [InlineData("a restarted notification service", false)]
    public async Task A_recorded_reminder_is_closed_only_where_it_was_shown(string where, bool closed)
    {
        using var bus = await SessionBusStandIn.Start();
        // As a run of the game that did not end well leaves it, or a timer.
        using (var shower = new DBusNotifier(bus.Address, log, new(data, log)))
        {
            shower.Show(1, "The lanterns are lit", "");
            await shower.Pending;
        }
        using var next = where == "a new session" ? await SessionBusStandIn.Start() : null;
        var later = next ?? bus;
        if (where == "a restarted notification service")
        {
            // Which counts from the start again, so that its 42 is another program's.
            await bus.RestartDesktop(new());
            bus.Desktop.ShowOther("Another program's");
        }
        int before = later.Desktop.Showing.Count;

        await Start(later.Address);

        Assert.Equal(closed ? ["CloseNotification 42"] : [], later.Desktop.Calls.Where(call => call.StartsWith("Close", StringComparison.Ordinal)));
        Assert.Equal(closed ? before - 1 : before, later.Desktop.Showing.Count);
        Assert.Empty(Directory.GetFiles(Records));
        Assert.Empty(log.Infos);
    }

    [Fact]
    public async Task A_timers_reminder_is_closed_at_the_next_start_whatever_else_lies_beside_its_record()
    {
        using var bus = await SessionBusStandIn.Start();
        using var manager = new ServiceManagerStandIns();
        using (var timers = new SystemdTimers(["dotnet", Path.Combine(AppContext.BaseDirectory, "Brisvane.dll")], data, log, manager.Path))
            timers.Set(new(7) { Title = "The lanterns are lit", Body = "Come back", DeliveryTime = new(2026, 5, 14, 19, 30, 0) });
        using (var timer = ServiceManagerStandIns.Fire(manager.Calls.Single(), bus.Address))
            Assert.Equal((0, ""), await ServiceManagerStandIns.Ended(timer));
        // And one that a run which did not end well left.
        using (var shower = new DBusNotifier(bus.Address, log, new(data, log)))
        {
            shower.Show(1, "The wheel has turned", "");
            await shower.Pending;
        }
        Assert.Equal(2, Directory.GetFiles(Records).Length);
        // What the player, another program or a damaged disk may leave there. A pipe holds up whoever opens it for reading.
        string RecordName() => Path.Combine(Records, $"{Guid.NewGuid():N}.json");
        string note = Path.Combine(Records, "notes.json");
        File.WriteAllText(note, "Which of these can I delete?");
        var strays = new[] { RecordName(), RecordName(), RecordName(), note };
        using (var mkfifo = Process.Start("mkfifo", strays[0]))
            await mkfifo.WaitForExitAsync();
        Directory.CreateDirectory(Path.Combine(strays[1], "inside"));
        File.CreateSymbolicLink(strays[2], note);
        File.WriteAllBytes(RecordName(), [.. Enumerable.Range(0, 300).Select(n => (byte)(n * 37 % 256))]);

        await Start(bus.Address).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(["CloseNotification 42", "CloseNotification 43"],
            bus.Desktop.Calls.Where(call => call.StartsWith("Close", StringComparison.Ordinal)).Order());
        Assert.Empty(bus.Desktop.Showing);
        // The game's own records are gone, the damaged one with them; what it did not write is as it was.
        Assert.Equal(strays.Order(), Directory.GetFileSystemEntries(Records).Order());
        Assert.Equal("Which of these can I delete?", File.ReadAllText(note));
        Assert.Empty(log.Infos);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>Starts the game on the data folder, and waits until what it asked of the desktop has been answered.</summary>
    private async Task Start(string busAddress)
    {
        using var notifier = new DBusNotifier(busAddress, log, new(data, log));
        using (new TestGame(new() { Platform = platform => platform with { Notifier = notifier } }).ToTitle())
        {
        }
        await notifier.Pending;
    }
}
