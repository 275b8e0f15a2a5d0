/*
 * Watches the free gold adverts of a day through the popup and checks payment, countdown and daily
 * limit. OpenFreeGold brings up the popup, Holdings measures what has been paid since, and the
 * game's clock is moved to pass the waits. A second test crashes the game to show that the wait is
 * kept in the save.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class FreeGoldTests
{
    private const string Watch = "Btn_FreeGold_Watch";

    [Fact]
    public void A_day_has_five_adverts_five_minutes_apart_and_the_last_brings_an_item()
    {
        using var game = OpenFreeGold();
        var holdings = new Holdings();
        // An advert closed early must neither pay nor start the wait: the next tap comes at once,
        // and the first gain is exactly 40.
        game.Tap(Watch).CloseAdvert().Seconds(2);

        for (int watched = 1; watched < 5; watched++)
        {
            game.Tap(Watch).WatchAdvert();
            Assert.Equal($"Gold {40 * watched}", holdings.Gain);
            Assert.Contains("Next in 04:59", game.Tick().Texts);
            Assert.Contains(KX_Text.Get(TextId.AdvertsLeft).Replace("%s", $"{5 - watched}"), game.Texts);
            // 295 and 3 seconds make 298, still short of the five minutes; the 3 seconds after the
            // check make 301 and free the button.
            game.Clock.Advance(TimeSpan.FromSeconds(295));
            Assert.Null(game.Seconds(3).FindButton(Watch));
            game.Seconds(3);
        }
        game.Tap(Watch).WatchAdvert().TapGet().Until(() => game.TopPopup is Popup_RoomFreeGold);

        Assert.Matches(@"^Gold 200, CashItem_\w+ 1$", holdings.Gain);
        Assert.Null(game.FindButton(Watch));
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotNull(game.Seconds(3).FindButton(Watch));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void The_wait_outlasts_a_crash(int minutesLater, bool usable)
    {
        using var game = OpenFreeGold().Tap(Watch).WatchAdvert().Restart(crash: true);
        game.Clock.Advance(TimeSpan.FromMinutes(minutesLater));

        game.ToLobby().ClosePopups().Open(PopupType.RoomFreeGold);

        Assert.Equal(usable, game.FindButton(Watch) != null);
    }

    private static TestGame OpenFreeGold() => new TestGame().ToQuietLobby(3).Open(PopupType.RoomFreeGold).Seconds(1);
}
