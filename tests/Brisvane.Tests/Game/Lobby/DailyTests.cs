/*
 * Checks the daily gift calendar: its order over a week, the countdown to midnight and the
 * doubling by an advert. The tests move the game's clock themselves, so days pass without waiting.
 * Holdings is created before a gift is taken, and its Gain tells what the player has received
 * since. Calendar writes the seven days as one character each, so that a whole week can be
 * compared at once.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class DailyTests
{
    [Fact]
    public void A_week_is_collected_day_by_day_however_many_days_are_missed()
    {
        using var game = new TestGame().ToQuietLobby(GameDefine.OpenLevel_Daily);
        for (int day = 0; day < 7; day++)
        {
            var holdings = new Holdings();
            game.Click(game.Room.m_Daily_Icon).WaitForPopup();
            // On the third round, with day at 2, this is "xx!....".
            Assert.Equal(new string('x', day) + "!" + new string('.', 6 - day), Calendar(game));

            // The first Get opens the reward box and the second takes what is in it, which leads
            // back to the calendar.
            game.TapGet().TapGet().Until(() => game.TopPopup is Popup_RoomDaily);

            Assert.Equal(Holdings.Describe(Popup_RoomDaily.RewardsOf(day).Select(row => (row.type, (long)row.count))), holdings.Gain);
            Assert.Equal(new string('x', day + 1) + new string('.', 6 - day), Calendar(game));
            // Once today's gift is taken, the lobby icon is no longer live.
            Assert.False(game.Tap("Close").Room.m_Daily_Icon.IsLive);
            // Four days pass after the third gift, and the fourth must still be the next one
            // offered.
            game.Clock.Advance(TimeSpan.FromDays(day == 2 ? 4 : 1));
            game.Seconds(3).ClosePopups();
        }

        // After the seventh gift a new week starts with all its days untaken.
        Assert.Equal("!......", Calendar(game.Open(PopupType.RoomDaily)));
    }

    [Fact]
    public void The_countdown_runs_to_midnight_and_brings_the_next_gift()
    {
        using var game = new TestGame().ToQuietLobby(GameDefine.OpenLevel_Daily, save => save.SetIsDaily(false)).Open(PopupType.RoomDaily);
        // Three seconds before midnight. The tick uses up part of them, so only two whole seconds
        // are left to show.
        game.Clock.Now = new(2026, 5, 13, 23, 59, 57, TimeSpan.Zero);
        Assert.Contains("00:00:02", game.Tick().TopPopup!.Node.FindAll<KX_Text>().Select(label => label.Text));
        Assert.Null(game.FindButton("Btn_Attendance"));

        // Five seconds later midnight has passed, and the button appears without the calendar
        // being opened again.
        Assert.NotNull(game.Seconds(5).FindButton("Btn_Attendance"));
    }

    [Theory]
    [InlineData(false, true, "Gold 60")]
    [InlineData(false, false, "Gold 30")]
    [InlineData(true, true, "Gold 60")]
    [InlineData(true, false, "Gold 30")]
    public void Only_a_watched_advert_doubles_and_a_lucky_charm_is_shown_but_not_paid(bool getDouble, bool watched, string gain)
    {
        // The day holds 30 gold and a lucky charm of 5%.
        var content = new Dictionary<string, string?> { ["Table/Data/Daily.txt"] = "1|0|30\n1|10|5\n" };
        using var game = new TestGame(new() { Content = content }).ToQuietLobby(GameDefine.OpenLevel_Daily).Open(PopupType.RoomDaily);
        var holdings = new Holdings();
        // The calendar's Get x2 asks for the advert by itself once the box has opened; its Get leaves that to the box's button.
        _ = getDouble ? game.Seconds(1).Tap(TextId.DailyGetDouble) : game.Seconds(1).TapGet().Seconds(3).Tap(TextId.RewardBoxDouble);

        // An advert closed early counts as not watched and leaves the gift at its plain size.
        _ = watched ? game.WatchAdvert() : game.CloseAdvert();

        var entries = game.TopPopup!.Node.FindAll<RewardItem>();
        // Doubling changes both labels, the gold from 30 to 60 and the charm from 5 to 10.
        Assert.Equal(watched ? ["60", "10"] : ["30", "5% UP"], entries.Select(entry => entry.m_Cnt.Text));
        // Two entries stand 80 to either side of the middle.
        Assert.Equal([new(-80, 300, 0), new(80, 300, 0)], entries.Select(entry => entry.Node.LocalPosition));
        game.TapGet();
        // Only gold is gained, although the box showed the charm as well.
        Assert.Equal(gain, holdings.Gain);
    }

    /// <summary>A character a day: taken (x), waiting to be opened (!) or still to come (.).</summary>
    private static string Calendar(TestGame game) =>
        string.Concat(((Popup_RoomDaily)game.TopPopup!).List_Day.Select(day => day.IsTaken ? 'x' : day.IsEager ? '!' : '.'));
}
