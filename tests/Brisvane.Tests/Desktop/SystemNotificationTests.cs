using System.Text.RegularExpressions;
using Brisvane.Engine.Storage;
using Brisvane.Desktop.Notifications.Mac;
using Brisvane.Desktop.Notifications.Windows;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>The reminders of Windows and macOS, through stand-ins of the systems' own calls.</summary>
public sealed class SystemNotificationTests
{
    // A title that would break the toast's content unless its markup is escaped.
    private const string Awkward = """Die <Laternen> & "Lichter" leuchten""";
    private const string Icon = @"C:\Games\Brisvane\Brisvane.png";

    private readonly RecordingLog log = new();

    public static TheoryData<string> Systems => ["Windows", "macOS"];

    [Fact]
    public void On_Windows_leaving_at_eight_schedules_six_toasts_for_half_past_seven_and_returning_takes_them_all_back()
    {
        var centre = new ToastCentreStandIn();
        using var toasts = new ToastReminders(centre, Icon, log);
        using var game = InGerman(new(toasts, toasts, centre, () => toasts.Pending));
        var start = Calls(centre, toasts.Pending);

        game.Stage.SetFocused(false);
        var leaving = Calls(centre, toasts.Pending)[start.Count..];
        game.Stage.SetFocused(true);
        var returning = Calls(centre, toasts.Pending)[(start.Count + leaving.Count)..];

        // Windows offers no badge to a program without a package.
        Assert.Equal([$"Register {ToastReminders.AppId} Brisvane {Icon}", "RemoveAllShown", "UnscheduleAll"], start);
        Assert.Equal(
            ReminderDays.Expected.Select((toast, i) => $"Schedule reminder-{i + 1} {NotificationManager.ChannelId} {toast.Day} 19:30:00 ToastGeneric: "
                + $"{KX_Text.Get(toast.Title)} / {KX_Text.Get(toast.Body)}"),
            leaving);
        Assert.Contains(Awkward, leaving[0]);
        Assert.Equal(["RemoveAllShown", "UnscheduleAll"], returning);
        Assert.Empty(log.Infos);
    }

    [Fact]
    public void On_macOS_leaving_asks_once_and_hands_six_requests_with_a_badge_to_the_centre_and_returning_takes_them_all_back()
    {
        var centre = new UserNotificationCentreStandIn();
        using var requests = new CentreReminders(centre, log);
        using var game = InGerman(new(requests, requests, centre, () => requests.Pending));
        var start = Calls(centre, requests.Pending);

        game.Stage.SetFocused(false);
        game.Stage.SetFocused(true);
        game.Stage.SetFocused(false);
        var calls = Calls(centre, requests.Pending)[start.Count..];

        string[] takenBack = ["RemoveAllDelivered", "SetBadge 0", "RemoveAllPending"];
        Assert.Equal(takenBack, start);
        var requested = ReminderDays.Expected.Select((request, i) => $"{request.Day} 19:30:00 badge 1: {KX_Text.Get(request.Title)} / {KX_Text.Get(request.Body)}");
        Assert.Equal(
            [
                "RequestPermission",
                .. requested.Select((request, i) => $"Add reminder-{i + 1} {NotificationManager.ChannelId} {request}"),
                .. takenBack,
                .. requested.Select((request, i) => $"Add reminder-{i + 7} {NotificationManager.ChannelId} {request}"),
            ],
            calls);
        Assert.Contains(Awkward, calls[1]);
        Assert.Empty(log.Infos);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_purchase_in_progress_keeps_both_leaving_and_returning_from_the_system(string system)
    {
        using var reminders = Reminders.Of(system, log);
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();
        int before = Calls(reminders.Centre, reminders.Pending()).Count;

        IAPManager.Instance.BuyShopProduct(ProductItem.Gold1);
        game.Stage.SetFocused(false);
        game.Stage.SetFocused(true);
        Assert.Equal(before, Calls(reminders.Centre, reminders.Pending()).Count);

        game.ConfirmPurchase().Stage.SetFocused(false);
        Assert.Equal(6, Calls(reminders.Centre, reminders.Pending()).Count(call => call.StartsWith(reminders.Sets, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Windows", "Register", "Class not registered")]
    [InlineData("Windows", "none", "this build of the program cannot reach Windows' notifications")]
    [InlineData("macOS", "RequestPermission", "Brisvane may not notify (System Settings, Notifications)")]
    [InlineData("macOS", "Add", "Notifications are not allowed for this application")]
    public void A_system_that_fails_costs_one_line_and_is_asked_nothing_more(string system, string failing, string reason)
    {
        using var reminders = Reminders.Of(system, log, failing == "none");
        if (failing == "RequestPermission")
            ((UserNotificationCentreStandIn)reminders.Centre).Allows = false;
        else
            reminders.Centre.Failing = (failing, reason);
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();

        for (int time = 0; time < 2; time++)
        {
            game.Stage.SetFocused(false);
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Seconds(2).Stage.SetFocused(true);
        }
        var calls = Calls(reminders.Centre, reminders.Pending());

        Assert.Equal("Reminders do not arrive at all: " + reason, Assert.Single(log.Infos));
        Assert.Empty(log.Errors);
        Assert.DoesNotContain(calls, call => call.StartsWith(reminders.Sets, StringComparison.Ordinal));
        // On macOS, what the start took back before the first reminder asked for leave.
        Assert.Equal(system == "Windows" ? 0 : 4, calls.Count);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_system_that_does_not_answer_holds_up_no_frame(string system)
    {
        using var reminders = Reminders.Of(system, log);
        using var release = new ManualResetEventSlim();
        reminders.Centre.Hanging = (reminders.Sets, release);
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();
        // Should the game wait for the system after all, this lets it go on, late.
        using var rescue = new Timer(_ => release.Set(), null, TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);

        game.Stage.SetFocused(false);
        game.Seconds(1).Stage.SetFocused(true);
        game.Seconds(1);
        bool held = !reminders.Pending().IsCompleted;
        release.Set();

        Assert.True(held, "The game waited for the system.");
        Assert.Equal(6, Calls(reminders.Centre, reminders.Pending()).Count(call => call.StartsWith(reminders.Sets, StringComparison.Ordinal)));
        Assert.Empty(log.Infos);
    }

    private static TestGame InGerman(Reminders reminders)
    {
        string german = Regex.Replace(PackagedContent.Files.ReadText("Table/Text/DE.txt"), "^10001\\|.*$", $"10001|{Awkward}",
            RegexOptions.Multiline);
        var game = new TestGame(new()
        {
            Content = new Dictionary<string, string?> { ["Table/Text/DE.txt"] = german },
            Platform = reminders.On,
        }).ToTitle();
        Save.Data.SetLanguage(Language.DE);
        TableDataManager.Instance.Load_TD_Text(Language.DE);
        game.Clock.Now = ReminderDays.EightInTheEvening;
        return game;
    }

    // The game belongs to the test's thread, so this waits where it stands.
    private static List<string> Calls(NotificationCentreStandIn centre, Task pending)
    {
        pending.Wait();
        return centre.Calls;
    }

    private sealed record Reminders(IReminderTimers Timers, INotifier Notifier, NotificationCentreStandIn Centre, Func<Task> Pending)
        : IDisposable
    {
        /// <summary>The name of the call that hands one reminder over.</summary>
        public string Sets => Centre is ToastCentreStandIn ? "Schedule" : "Add";

        public static Reminders Of(string system, RecordingLog log, bool withoutCentre = false)
        {
            if (system == "Windows")
            {
                var centre = new ToastCentreStandIn();
                var toasts = new ToastReminders(withoutCentre ? null : centre, Icon, log);
                return new(toasts, toasts, centre, () => toasts.Pending);
            }
            var notifications = new UserNotificationCentreStandIn();
            var requests = new CentreReminders(notifications, log);
            return new(requests, requests, notifications, () => requests.Pending);
        }

        public Platform On(Platform platform) => platform with { Notifier = Notifier, ReminderTimers = Timers };

        public void Dispose() => ((IDisposable)Timers).Dispose();
    }
}
