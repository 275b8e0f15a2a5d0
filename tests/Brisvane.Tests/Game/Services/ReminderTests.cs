/*
 * Checks the reminders that the game stores when the player leaves, by losing focus or by
 * quitting, and removes when the player is back. Schedule reads them from the file on the game's
 * disk, while Notifier.Showing tells which have been delivered. Time passes only as the tests move
 * the game's clock.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Services;

public class ReminderTests
{
    [Fact]
    public void Leaving_schedules_six_reminders_which_arrive_in_time_and_go_on_return()
    {
        using var game = new TestGame().ToTitle();
        var left = Clock.Now;

        game.Stage.SetFocused(false);
        // Each reminder is due half an hour short of a whole number of days, so adding 30 minutes
        // gives exact day counts.
        Assert.Equal([1, 2, 3, 7, 15, 30], Schedule(game).Select(reminder => (reminder.DeliveryTime.AddMinutes(30) - left).TotalDays));

        game.Clock.Advance(TimeSpan.FromHours(23.49));
        Assert.Empty(game.Seconds(2).Notifier.Showing);
        // The first is due after 23.5 hours, just past the 23.49 checked above. This step brings
        // the total to about 71.97 hours, past the third at 71.5: only that one is showing, and
        // those for days 7, 15 and 30 remain.
        game.Clock.Advance(TimeSpan.FromDays(2.02));
        // A minimised window runs no frames.
        game.Stage.Doze();
        Assert.Equal(KX_Text.Get(TextId.Reminder3Title), Assert.Single(game.Notifier.Showing).Title);
        Assert.Equal(3, Schedule(game).Count);

        game.Stage.SetFocused(true);
        Assert.Empty(game.Notifier.Showing);
        Assert.Empty(Schedule(game));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("purchase open")]
    [InlineData("not permitted")]
    public void Leaving_schedules_nothing_when(string reason)
    {
        using var game = new TestGame();
        if (reason == "not permitted")
            game.Line[Facility.Reminders] = FacilityState.Failing;
        game.ToTitle(save => save.SetNoti(reason != "switched off"));
        if (reason == "purchase open")
            IAPManager.Instance.BuyShopProduct(ProductItem.Gold1);

        game.Stage.SetFocused(false);

        Assert.Empty(Schedule(game));
    }

    [Fact]
    public void Quitting_stores_the_schedule_and_the_next_start_clears_it()
    {
        using var game = new TestGame().ToTitle().Open(PopupType.GameQuit).Tap("Btn_GameQuit");

        Assert.Equal(6, Schedule(game).Count);
        Assert.Empty(Schedule(game.Restart().ToTitle()));
    }

    /// <summary>
    /// A read that gives null counts as an empty schedule.
    /// </summary>
    private static List<GameNotification> Schedule(TestGame game) =>
        new RecordFile<List<GameNotification>>(game.Data, StoredReminders.FileName).Read() ?? [];
}
