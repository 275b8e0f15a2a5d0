using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Brisvane.Desktop.Notifications;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>
/// The attribute tells the platform analyser that Linux-only members may be used here; it does not
/// by itself make the test runner skip the class on other systems.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SystemdTimersTests
{
    private const string Program = "/opt/brisvane/Brisvane";
    private const string DataFolder = "/home/player/.local/share/Brisvane";
    /// <summary>
    /// The pattern lets one command stop however many reminder timers there are, so the expected
    /// call is the same with six timers or none.
    /// </summary>
    private const string StopAll = "systemctl --user stop brisvane-reminder-*.timer";

    // A title that a shell would take apart, and the service manager too unless its "$" is doubled.
    private const string Awkward = """Die "Laternen" leuchten; $HOME `id` 'rm -rf ~' & 100 %""";

    private readonly RecordingLog log = new();

    [Fact]
    public void Leaving_at_eight_sets_six_timers_for_half_past_seven_in_the_current_language_and_returning_stops_them_all()
    {
        using var manager = new ServiceManagerStandIns();
        using var timers = new SystemdTimers([Program], DataFolder, log, manager.Path);
        // Multiline makes ^ and $ match at each line, so only the row with key 10001 changes and
        // the rest of the table stays real. The "$" of the awkward title survives the replacement,
        // because "$H" is no substitution that Regex knows.
        string german = Regex.Replace(PackagedContent.Files.ReadText("Table/Text/DE.txt"), "^10001\\|.*$", $"10001|{Awkward}",
            RegexOptions.Multiline);
        using var game = new TestGame(new()
        {
            Content = new Dictionary<string, string?> { ["Table/Text/DE.txt"] = german },
            Platform = platform => platform with { ReminderTimers = timers },
        }).ToTitle();
        Save.Data.SetLanguage(Language.DE);
        TableDataManager.Instance.Load_TD_Text(Language.DE);
        game.Clock.Now = ReminderDays.EightInTheEvening;

        game.Stage.SetFocused(false);
        // The start has already recorded a stop, so only the systemd-run calls are kept. They are
        // copied into a list before focus returns, and Calls has waited, so all of the leaving's
        // timers are in it.
        var set = Calls(manager, timers).Where(call => call[0] == "systemd-run").ToList();
        game.Stage.SetFocused(true);

        // The whole first command is compared argument by argument, which proves that the title
        // travels as one argument, quotes and spaces included. Whatever follows "--" is the
        // command to run, not an option of systemd-run. The calendar time has a space between day
        // and hour, the due time a "T".
        Assert.Equal(
            [
                "systemd-run", "--user", "--quiet", "--unit=brisvane-reminder-1", "--description=A reminder of Brisvane",
                "--on-calendar=2026-05-14 19:30:00", "--timer-property=AccuracySec=1min", "--timer-property=RemainAfterElapse=no",
                "--collect", "--", Program, "--data-dir=" + DataFolder, "--reminder-title=" + Awkward.Replace("$", "$$"),
                "--reminder-body=" + KX_Text.Get(TextId.Reminder1Body), "--reminder-due=2026-05-14T19:30:00",
            ],
            set[0]);
        // Arguments 3, 5, 12 and 13 are the unit, the calendar time, the title and the body, as
        // counted in the list above.
        Assert.Equal(
            ReminderDays.Expected.Select((timer, i) =>
                $"--unit=brisvane-reminder-{i + 1} --on-calendar={timer.Day} 19:30:00 "
                + $"--reminder-title={KX_Text.Get(timer.Title).Replace("$", "$$")} --reminder-body={KX_Text.Get(timer.Body)}"),
            set.Select(call => string.Join(' ', call[3], call[5], call[12], call[13])));
        Assert.Equal(StopAll, string.Join(' ', Calls(manager, timers)[^1]));
        Assert.Empty(log.Infos);
    }

    [Fact]
    public void With_reminders_switched_off_leaving_sets_none_and_returning_still_stops_them()
    {
        using var manager = new ServiceManagerStandIns();
        using var timers = new SystemdTimers([Program], DataFolder, log, manager.Path);
        using var game = new TestGame(new() { Platform = platform => platform with { ReminderTimers = timers } })
            .ToTitle(save => save.SetNoti(false));

        game.Stage.SetFocused(false);
        game.Stage.SetFocused(true);

        // The first is the start's, which takes away whatever an earlier run left.
        Assert.Equal([StopAll, StopAll], Calls(manager, timers).Select(call => string.Join(' ', call)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_service_manager_one_line_says_so_and_the_reminders_wait_in_the_game(bool standInsRefuse)
    {
        using var manager = new ServiceManagerStandIns(standInsRefuse);
        using var timers = new SystemdTimers([Program], DataFolder, log, standInsRefuse ? manager.Path : "/nonexistent");
        using var game = new TestGame(new() { Platform = platform => platform with { ReminderTimers = timers } }).ToTitle();

        game.Stage.SetFocused(false);
        // The failure has to be known before the clock moves on, since it is what leaves the
        // reminders to the game.
        Calls(manager, timers);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Seconds(2);

        Assert.StartsWith("Reminders arrive only while the game runs", Assert.Single(log.Infos));
        Assert.Equal(KX_Text.Get(TextId.Reminder1Title), Assert.Single(game.Notifier.Showing).Title);
        // The start's stop, and the first timer of the leaving, which costs the other five.
        Assert.Equal(standInsRefuse ? ["systemctl", "systemd-run"] : [], manager.Calls.Select(call => call[0]));
    }

    [Fact]
    public void A_timer_that_fails_once_costs_one_line_and_the_return_still_stops_the_timers_and_the_next_leaving_sets_them_again()
    {
        using var manager = new ServiceManagerStandIns();
        using var timers = new SystemdTimers([Program], DataFolder, log, manager.Path);
        using var game = new TestGame(new() { Platform = platform => platform with { ReminderTimers = timers } }).ToTitle();
        // The start's stop must be over before the failure is armed, so that the record begins
        // with it and the next systemd-run is the one to fail.
        Calls(manager, timers);
        manager.FailOnce("systemd-run");

        game.Stage.SetFocused(false);
        Calls(manager, timers);
        game.Stage.SetFocused(true);
        Calls(manager, timers);
        game.Stage.SetFocused(false);

        // In order: the start's stop, the one timer that fails and ends its batch, the return's
        // stop at index 2, and six timers from the second leaving, which shows that one failure
        // does not switch the timers off for good.
        Assert.Equal(["systemctl", "systemd-run", "systemctl", .. Enumerable.Repeat("systemd-run", 6)],
            Calls(manager, timers).Select(call => call[0]));
        Assert.Equal(StopAll, string.Join(' ', manager.Calls[2]));
        Assert.Equal("Reminders arrive only while the game runs: systemd-run says \"Failed to start transient timer unit: Connection timed out\"",
            Assert.Single(log.Infos));
    }

    // The game belongs to the test's thread, so this waits where it stands.
    private static List<string[]> Calls(ServiceManagerStandIns manager, SystemdTimers timers)
    {
        timers.Pending.Wait();
        return manager.Calls;
    }
}
