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

    // What Windows is told at the start of the first run, before anything is scheduled.
    private static readonly string[] FirstRun =
    [
        $"Register {ToastReminders.AppId} Brisvane {Icon}",
        $"Remembers {ToastReminders.FirstToastShown}",
        $"ShowQuietly {ToastReminders.FirstToastTag} {ToastReminders.AppId} for 60 s",
        $"RemoveShown {ToastReminders.FirstToastTag} {ToastReminders.AppId}",
        $"Remember {ToastReminders.FirstToastShown}",
    ];

    /// <summary>
    /// These names select the branch in Reminders.Of, where anything but "Windows" gives macOS.
    /// </summary>
    public static TheoryData<string> Systems => ["Windows", "macOS"];

    [Fact]
    public void On_Windows_leaving_at_eight_schedules_six_toasts_for_half_past_seven_and_returning_takes_them_all_back()
    {
        var centre = new ToastCentreStandIn();
        using var toasts = new ToastReminders(centre, Icon, log);
        // Locals are disposed in reverse order, so the game goes before the reminders that it
        // calls.
        using var game = InGerman(new(toasts, toasts, centre, () => toasts.Pending));
        var start = Calls(centre, toasts.Pending);

        game.Stage.SetFocused(false);
        // The record grows through the whole test, so each phase is what follows the counts of the
        // phases before it. This needs start and leaving to stay as they were when taken.
        var leaving = Calls(centre, toasts.Pending)[start.Count..];
        game.Stage.SetFocused(true);
        var returning = Calls(centre, toasts.Pending)[(start.Count + leaving.Count)..];

        // Windows offers no badge to a program without a package.
        Assert.Equal([.. FirstRun, "RemoveAllShown", "UnscheduleAll"], start);
        // Each toast is preceded by a question whether Windows refuses, so six reminders make
        // twelve calls. The ids count from 1 while i counts from 0.
        Assert.Equal(
            ReminderDays.Expected.SelectMany((toast, i) => new[]
            {
                "Refusal",
                $"Schedule reminder-{i + 1} {NotificationManager.ChannelId} {toast.Day} 19:30:00 ToastGeneric: "
                    + $"{KX_Text.Get(toast.Title)} / {KX_Text.Get(toast.Body)}",
            }),
            leaving);
        // leaving[0] is the first "Refusal", so leaving[1] is the first toast, which carries the
        // title that InGerman put into the table.
        Assert.Contains(Awkward, leaving[1]);
        Assert.Equal(["RemoveAllShown", "UnscheduleAll"], returning);
        Assert.Empty(log.Infos);
    }

    [Fact]
    public void On_Windows_one_quiet_toast_is_shown_and_taken_back_before_the_first_schedule_and_never_again_on_a_later_run()
    {
        // Each run has a new centre and a new game; this set, shared by both, carries what the
        // first run remembered over to the second.
        var registry = new HashSet<string>();
        var runs = new List<List<string>>();
        for (int run = 0; run < 2; run++)
        {
            var centre = new ToastCentreStandIn(registry);
            using (var toasts = new ToastReminders(centre, Icon, log))
            using (var game = new TestGame(new() { Platform = platform => platform with { Notifier = toasts, ReminderTimers = toasts } }).ToTitle())
            {
                game.Stage.SetFocused(false);
                // Waits for the toasts to be scheduled before the game and the reminders are
                // disposed. The list itself is read afterwards.
                Calls(centre, toasts.Pending);
            }
            runs.Add(centre.Calls);
        }

        // The first eight calls: five of the first run, two that take back, and the question
        // before the first toast. That order shows the quiet toast gone before anything is
        // scheduled.
        Assert.Equal([.. FirstRun, "RemoveAllShown", "UnscheduleAll", "Refusal"], runs[0][..(FirstRun.Length + 3)]);
        // The later run still registers and looks up whether the toast was shown, but the answer
        // spares it the other three calls of FirstRun.
        Assert.Equal([FirstRun[0], FirstRun[1], "RemoveAllShown", "UnscheduleAll", "Refusal"], runs[1][..5]);
        Assert.All(runs, calls => Assert.Equal(6, calls.Count(call => call.StartsWith("Schedule ", StringComparison.Ordinal))));
        Assert.Single(runs.SelectMany(calls => calls), call => call.StartsWith("ShowQuietly", StringComparison.Ordinal));
        Assert.Empty(log.Infos);
    }

    [Fact]
    public void On_macOS_leaving_asks_once_and_hands_six_requests_with_a_badge_to_the_centre_and_returning_takes_them_all_back()
    {
        var centre = new UserNotificationCentreStandIn();
        using var requests = new CentreReminders(centre, log);
        using var game = InGerman(new(requests, requests, centre, () => requests.Pending));
        var start = Calls(centre, requests.Pending);

        // Leaving twice with a return between shows that permission is asked for once, and that
        // the second batch gets new ids, 7 to 12, rather than those of the first.
        game.Stage.SetFocused(false);
        game.Stage.SetFocused(true);
        game.Stage.SetFocused(false);
        var calls = Calls(centre, requests.Pending)[start.Count..];

        string[] takenBack = ["RemoveAllDelivered", "SetBadge 0", "RemoveAllPending"];
        Assert.Equal(takenBack, start);
        // The query is lazy and is run once for each batch below, so both expect the same days and
        // texts.
        var requested = ReminderDays.Expected.Select((request, i) => $"{request.Day} 19:30:00 badge 1: {KX_Text.Get(request.Title)} / {KX_Text.Get(request.Body)}");
        Assert.Equal(
            [
                "RequestPermission",
                .. requested.Select((request, i) => $"Add reminder-{i + 1} {NotificationManager.ChannelId} {request}"),
                .. takenBack,
                .. requested.Select((request, i) => $"Add reminder-{i + 7} {NotificationManager.ChannelId} {request}"),
            ],
            calls);
        // calls[0] is the request for permission, so calls[1] is the first reminder.
        Assert.Contains(Awkward, calls[1]);
        Assert.Empty(log.Infos);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_purchase_in_progress_keeps_both_leaving_and_returning_from_the_system(string system)
    {
        using var reminders = Reminders.Of(system, log);
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();
        // Starting the game already makes calls, so the test compares with this count rather than
        // with zero.
        int before = Calls(reminders.Centre, reminders.Pending()).Count;

        // The purchase stays open until ConfirmPurchase below, so the next two changes of focus
        // both fall within it.
        IAPManager.Instance.BuyShopProduct(ProductItem.Gold1);
        game.Stage.SetFocused(false);
        game.Stage.SetFocused(true);
        Assert.Equal(before, Calls(reminders.Centre, reminders.Pending()).Count);

        game.ConfirmPurchase().Stage.SetFocused(false);
        // No reminder was handed over before this leaving, so the count over the whole record is
        // that of one batch.
        Assert.Equal(6, Calls(reminders.Centre, reminders.Pending()).Count(call => call.StartsWith(reminders.Sets, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Windows", "Register", "Class not registered")]
    [InlineData("Windows", "none", "this build of the program cannot reach Windows' notifications")]
    [InlineData("Windows", "Refusal", "Windows does not let Brisvane notify (DisabledForUser)")]
    [InlineData("macOS", "RequestPermission", "Brisvane may not notify (System Settings, Notifications)")]
    [InlineData("macOS", "Add", "Notifications are not allowed for this application")]
    public void A_system_that_keeps_failing_costs_one_line_and_is_still_asked_to_take_back_at_every_return(string system, string failing, string reason)
    {
        using var reminders = Reminders.Of(system, log, failing == "none");
        if (failing == "RequestPermission")
            ((UserNotificationCentreStandIn)reminders.Centre).Answer = UserNotificationCentreStandIn.Given(false);
        else if (failing == "Refusal")
            ((ToastCentreStandIn)reminders.Centre).Refusing = "DisabledForUser";
        else
            reminders.Centre.Failing = (failing, reason);
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();

        var returns = new List<List<string>>();
        for (int time = 0; time < 2; time++)
        {
            game.Stage.SetFocused(false);
            game.Clock.Advance(TimeSpan.FromDays(1));
            // Counted once the calls of leaving are through, so that the slice below holds those
            // of the return alone.
            int before = Calls(reminders.Centre, reminders.Pending()).Count;
            game.Seconds(2).Stage.SetFocused(true);
            returns.Add(Calls(reminders.Centre, reminders.Pending())[before..]);
        }
        var calls = Calls(reminders.Centre, reminders.Pending());

        // Two rounds of leaving and returning both meet the failure, yet the log has a single
        // line.
        Assert.Equal("Reminders do not arrive at all: " + reason, Assert.Single(log.Infos));
        Assert.Empty(log.Errors);
        // A failed call is recorded with "failed " in front, as in "failed Register", so this
        // finds just those that succeeded.
        Assert.DoesNotContain(calls, call => call.StartsWith(reminders.Sets + " ", StringComparison.Ordinal));
        // Taking back needs no leave, only a centre that answers.
        string[] takingBack = (system, failing) switch
        {
            ("Windows", "none") => [],
            ("Windows", "Register") => ["failed Register", "failed Register"],
            ("Windows", _) => ["RemoveAllShown", "UnscheduleAll"],
            _ => ["RemoveAllDelivered", "SetBadge 0", "RemoveAllPending"],
        };
        Assert.All(returns, calls => Assert.Equal(takingBack, calls));
        // Asked again at the next leaving, which may find the answer changed.
        if (failing == "RequestPermission")
            Assert.Equal(2, calls.Count(call => call == "RequestPermission"));
    }

    [Theory]
    [InlineData("Windows", "Register")]
    [InlineData("Windows", "Schedule")]
    [InlineData("macOS", "RemoveAllDelivered")]
    [InlineData("macOS", "RequestPermission")]
    [InlineData("macOS", "Add")]
    public void A_call_that_fails_once_costs_one_line_and_the_return_still_takes_back_and_the_next_leaving_hands_over_again(
        string system, string failing)
    {
        using var reminders = Reminders.Of(system, log);
        reminders.Centre.Failing = (failing, "The service is busy");
        // Limits the failure to the first call of that name; later ones succeed.
        reminders.Centre.Failures = 1;
        using var game = new TestGame(new() { Platform = reminders.On }).ToTitle();
        // A failing "Register" or "RemoveAllDelivered" is met while the game starts, so it lies
        // before this count and not in the calls of leaving.
        int start = Calls(reminders.Centre, reminders.Pending()).Count;

        game.Stage.SetFocused(false);
        var leaving = Calls(reminders.Centre, reminders.Pending())[start..];
        game.Stage.SetFocused(true);
        var returning = Calls(reminders.Centre, reminders.Pending())[(start + leaving.Count)..];
        game.Stage.SetFocused(false);
        var leavingAgain = Calls(reminders.Centre, reminders.Pending())[(start + leaving.Count + returning.Count)..];

        Assert.Equal("Reminders do not arrive at all: The service is busy", Assert.Single(log.Infos));
        int handedOver = leaving.Count(call => call.StartsWith(reminders.Sets + " ", StringComparison.Ordinal));
        // The first failure among the calls of leaving ends the whole batch: if the first
        // "Schedule" fails, the other five are not tried and the count is 0. A failure at the
        // start is over by then, so all 6 go through.
        Assert.Equal(failing is "Schedule" or "Add" or "RequestPermission" ? 0 : 6, handedOver);
        Assert.Equal(system == "Windows" ? ["RemoveAllShown", "UnscheduleAll"] : ["RemoveAllDelivered", "SetBadge 0", "RemoveAllPending"],
            returning);
        Assert.Equal(6, leavingAgain.Count(call => call.StartsWith(reminders.Sets + " ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_macOS_the_reminders_wait_for_a_late_answer_and_go_to_the_centre_when_it_comes_unless_the_player_came_back_first(
        bool returnsFirst)
    {
        // The question stays open until the test sets a result. The option keeps the code that
        // awaits the answer from running inside SetResult on the test's thread.
        var centre = new UserNotificationCentreStandIn { Answer = new(TaskCreationOptions.RunContinuationsAsynchronously) };
        using var requests = new CentreReminders(centre, log);
        using var game = new TestGame(new() { Platform = platform => platform with { Notifier = requests, ReminderTimers = requests } })
            .ToTitle();
        int start = Calls(centre, requests.Pending).Count;
        int Added() => centre.Calls.Count(call => call.StartsWith("Add ", StringComparison.Ordinal));

        game.Stage.SetFocused(false);
        // The question holds up no call: the line has ended before the answer.
        Assert.Equal(["RequestPermission"], Calls(centre, requests.Pending)[start..]);
        if (returnsFirst)
            game.Stage.SetFocused(true);
        // Lets a return finish before the answer is given, so that the order of the two is
        // certain.
        Calls(centre, requests.Pending);
        centre.Answer.SetResult(true);
        // That nothing is added cannot be waited for, so this case allows a fixed time. The other
        // case goes on as soon as six reminders are there, and gives up after ten seconds.
        if (returnsFirst)
            Thread.Sleep(TimeSpan.FromMilliseconds(300)); // Time for the answer to reach the line, which should find nothing waiting.
        else
            game.Awaiting(() => Added() == 6, TimeSpan.FromSeconds(10));
        Calls(centre, requests.Pending);
        Assert.Equal(returnsFirst ? 0 : 6, Added());

        if (returnsFirst)
        {
            // Once answered, the next leaving hands them over without asking again.
            game.Stage.SetFocused(false);
            Calls(centre, requests.Pending);
            Assert.Equal(6, Added());
            // Counts over the whole test, so the question from the first leaving is the one
            // allowed.
            Assert.Single(centre.Calls, call => call == "RequestPermission");
        }
        Assert.Empty(log.Infos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_macOS_quitting_while_the_question_is_open_waits_for_the_answer_and_then_hands_the_reminders_over(bool answers)
    {
        var centre = new UserNotificationCentreStandIn { Answer = new(TaskCreationOptions.RunContinuationsAsynchronously) };
        // An answer comes after 300 ms, well within 20 seconds; where none comes, one second keeps
        // the test short. There is no using, because Dispose is the step being tested and is
        // called below, once the game is gone.
        var requests = new CentreReminders(centre, log, answerPatience: TimeSpan.FromSeconds(answers ? 20 : 1));
        using (var game = new TestGame(new() { Platform = platform => platform with { Notifier = requests, ReminderTimers = requests } })
            .ToTitle())
        {
            game.Stage.SetFocused(false);
        }
        // Fires once, on another thread, while Dispose blocks this one. With an infinite delay it
        // does not fire at all.
        using var answer = new Timer(_ => centre.Answer.TrySetResult(true), null, answers ? 300 : Timeout.Infinite, Timeout.Infinite);

        requests.Dispose();

        // Nothing is awaited here: by the time Dispose returns, the reminders must already be with
        // the centre.
        Assert.Equal(answers ? 6 : 0, centre.Calls.Count(call => call.StartsWith("Add ", StringComparison.Ordinal)));
        Assert.Equal(answers ? [] : ["Reminders may be missing: the player has not said whether Brisvane may notify"], log.Infos);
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
        // Must be read before release is set. Had the game waited, the rescue timer would have
        // freed the call after ten seconds and the work would be complete by now, which makes this
        // false.
        bool held = !reminders.Pending().IsCompleted;
        release.Set();

        Assert.True(held, "The game waited for the system.");
        // The return came while the first call was stuck, yet the six that were already on their
        // way are still handed over.
        Assert.Equal(6, Calls(reminders.Centre, reminders.Pending()).Count(call => call.StartsWith(reminders.Sets, StringComparison.Ordinal)));
        Assert.Empty(log.Infos);
    }

    private static TestGame InGerman(Reminders reminders)
    {
        // Replaces the row with id 10001 in the German table. The title goes in as a replacement
        // pattern, where a dollar sign can have a meaning of its own, so Awkward must not contain
        // one.
        string german = Regex.Replace(PackagedContent.Files.ReadText("Table/Text/DE.txt"), "^10001\\|.*$", $"10001|{Awkward}",
            RegexOptions.Multiline);
        var game = new TestGame(new()
        {
            Content = new Dictionary<string, string?> { ["Table/Text/DE.txt"] = german },
            Platform = reminders.On,
        }).ToTitle();
        // The table is loaded after the language is saved, and the clock is set last, so a test
        // that leaves right away does so in German and at the hour which ReminderDays.Expected
        // counts from.
        Save.Data.SetLanguage(Language.DE);
        TableDataManager.Instance.Load_TD_Text(Language.DE);
        game.Clock.Now = ReminderDays.EightInTheEvening;
        return game;
    }

    // The game belongs to the test's thread, so this waits where it stands.
    private static List<string> Calls(NotificationCentreStandIn centre, Task pending)
    {
        // Blocks the calling thread, so the pending work must not need that thread to finish. Pass
        // a task read after the step in question, since an older one may not cover its calls. If
        // the work failed, Wait throws here.
        pending.Wait();
        return centre.Calls;
    }

    /// <summary>
    /// Pending is a function so that each wait reads the current task instead of the one from when
    /// the record was made.
    /// </summary>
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
                // One object is both timers and notifier, so disposing it through Timers is
                // enough.
                return new(toasts, toasts, centre, () => toasts.Pending);
            }
            var notifications = new UserNotificationCentreStandIn();
            var requests = new CentreReminders(notifications, log);
            return new(requests, requests, notifications, () => requests.Pending);
        }

        /// <summary>
        /// Fits the Platform setting of TestGame: it replaces these two members and keeps the rest
        /// of the platform that it is given.
        /// </summary>
        public Platform On(Platform platform) => platform with { Notifier = Notifier, ReminderTimers = Timers };

        /// <summary>
        /// The cast needs timers that are disposable, as both kinds made in Of are; others would
        /// throw here.
        /// </summary>
        public void Dispose() => ((IDisposable)Timers).Dispose();
    }
}
