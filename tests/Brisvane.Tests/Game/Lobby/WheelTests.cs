/*
 * Checks the prize wheel: where it stops, how often it may be spun and what remains when a spin is
 * broken off. The prize is granted as the spin starts and the turning only shows it, so the tests
 * look at the save before the wheel has come to rest. Rig makes the outcome certain, and moving
 * the game's clock forward takes the place of waiting for the next spin.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using static Brisvane.Game.Lobby.Popup_RoomMagicWheel;

namespace Brisvane.Tests.Game.Lobby;

public sealed class WheelTests
{
    /// <summary>
    /// The order matters: Stock lists its amounts in the same order, and the two are matched by
    /// index.
    /// </summary>
    private static readonly TableItemType[] Kinds = [.. Enum.GetValues<TableItemType>().Take(PrizeWheel.Segments)];

    [Fact]
    public void The_wheel_stops_on_the_prize_that_it_granted_for_every_prize()
    {
        using var game = AtWheel();
        // Going forward and then back lets each prize follow a different neighbour, and the last
        // one come up twice in a row.
        foreach (var kind in Kinds.Concat(Kinds.Reverse()))
        {
            Rig(kind, 3);
            // A day later the free spin is available again.
            game.Clock.Advance(TimeSpan.FromDays(1));
            long[] before = Stock();
            game.Until(() => game.FindButton("Btn_Spin_Free") != null).Tap("Btn_Spin_Free");
            // Compared right after the tap, while the wheel is still turning. Only the drawn kind
            // may have grown, by 3.
            Assert.Equal(before.Select((had, index) => Kinds[index] == kind ? had + 3 : had), Stock());

            game.Until(() => game.MagicWheel.m_WheelState == WheelState.Complete);
            var wheel = game.MagicWheel.m_Wheel;
            // Y grows upwards, so the icon with the largest Y is the one at the top, under the
            // pointer.
            var top = wheel.Node.FindAll<RewardIcon>().MaxBy(icon => icon.Node.Position.Y)!;
            Assert.Same(Art.Get(RewardArt.Of(kind)), top.Icon.Picture);
            Assert.Equal(wheel.Pointer.Position.X, top.Node.Position.X, tolerance: .001);
            Assert.Equal(0, wheel.Pointer.Rotation, tolerance: .5);
            game.TakeWheelPrize();
        }
        Assert.InRange(game.Audio.CountOf("MagicWheel_Tick") / game.Audio.CountOf("MagicWheel_Spin"), 15, 48);
    }

    [Fact]
    public void A_day_has_one_free_spin_and_five_advert_spins_five_minutes_apart()
    {
        using var game = AtWheel();
        Rig(TableItemType.Gold, 10);
        long gold = Save.Data.GetGold();
        // The last advert here is closed early. It must neither pay nor use up one of the five.
        game.Tap("Btn_Spin_Free").TakeWheelPrize().Tap("Btn_Spin_Ads").CloseAdvert();
        for (int left = 5; left > 0; left--)
        {
            Assert.Contains(KX_Text.Get(TextId.AdvertsLeft, left.ToText()), game.Texts);
            game.Until(() => game.FindButton("Btn_Spin_Ads") != null).Tap("Btn_Spin_Ads").WatchAdvert().TakeWheelPrize();
            Assert.Equal(left > 1, game.Texts.Any(text => text.Contains($"{KX_Text.Get(TextId.AdvertWait)} 04:5")));
            // 280 seconds after the spin the button is still missing, and 20 more complete the
            // five minutes. After the last advert it does not return.
            game.Clock.Advance(TimeSpan.FromSeconds(280));
            Assert.Null(game.Tick().FindButton("Btn_Spin_Ads"));
            game.Clock.Advance(TimeSpan.FromSeconds(20));
            Assert.Equal(left > 1, game.Tick().FindButton("Btn_Spin_Ads") != null);
        }

        Assert.Contains(KX_Text.Get(TextId.WheelFinished), game.Texts);
        // One free and five advert spins at 10 gold each make 60, while the stored count holds
        // only the five adverts.
        Assert.Equal((gold + 60, 5L), (Save.Data.GetGold(), Save.Data.GetWheelCount()));
    }

    [Fact]
    public void A_crash_in_mid_spin_keeps_the_prize_and_the_wait()
    {
        // With the free spin marked as used, the advert button is the one on offer.
        using var game = AtWheel(save => save.SetWheelFree(false));
        Rig(TableItemType.Dia, 7);
        long gems = Save.Data.GetDia();

        game.Tap("Btn_Spin_Ads").WatchAdvert().Restart(crash: true).ToLobby().ClosePopups().Open(PopupType.RoomMagicWheel);

        Assert.Equal((gems + 7, 1), (Save.Data.GetDia(), Save.Data.GetWheelDay()));
        Assert.Null(game.FindButton("Btn_Spin_Ads"));
    }

    [Fact]
    public void A_spin_that_was_left_does_not_end_in_the_next_opening()
    {
        using var game = AtWheel();
        Rig(TableItemType.Gold, 10);

        game.Tap("Btn_Spin_Free").ClosePopups();
        // Closing the popup in mid-spin must bring the lobby's counter up to the granted balance
        // at once.
        Assert.Equal(Save.Data.GetGold(), game.Room.m_Gold.Find<Counter>()!.Value);
        // Seven seconds leave time for the abandoned spin to end, and its closing sound must not
        // be heard.
        game.Open(PopupType.RoomMagicWheel).Seconds(7);

        Assert.Equal(0, game.Audio.CountOf("MagicWheel_Get"));
        game.Tap("Btn_Spin_Ads").WatchAdvert().TakeWheelPrize();
    }

    [Fact]
    public void An_advert_that_reports_after_the_popup_has_gone_still_pays()
    {
        using var game = AtWheel(save => save.SetWheelFree(false)).ClosePopups();
        Rig(TableItemType.Dia, 7);
        long gems = Save.Data.GetDia();

        // Asks for the advert directly, because the popup whose button would do it is already
        // closed.
        AdsManager.Instance.ShowRewardAd(AdsRewardType.MagicWheel);
        game.WatchAdvert().Open(PopupType.RoomMagicWheel);

        Assert.Equal((gems + 7, WheelState.Stanby), (Save.Data.GetDia(), game.MagicWheel.m_WheelState));
    }

    private static TestGame AtWheel(Action<D_GameSave>? prepare = null) =>
        new TestGame().ToQuietLobby(GameDefine.OpenLevel_MagicWheel, prepare).Open(PopupType.RoomMagicWheel);

    /// <summary>
    /// Refills the shared prize table so that only the wanted kind has any weight, 100 against 0,
    /// which makes the draw certain.
    /// </summary>
    private static void Rig(TableItemType prize, int count)
    {
        TableDataManager.Instance.List_TD_Wheel.Clear();
        TableDataManager.Instance.List_TD_Wheel.AddRange(Kinds.Select(kind => new TD_Wheel(kind, count, kind == prize ? 100 : 0)));
    }

    private static long[] Stock() =>
    [
        Save.Data.GetGold(), Save.Data.GetDia(),
        .. Enumerable.Range(0, 4).Select(booster => Save.Data.GetBooster(booster)), Save.Data.GetCashItem(0), Save.Data.GetCashItem(1),
    ];
}
