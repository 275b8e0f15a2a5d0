using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

public sealed class RolloverTests
{
    /// <summary>The clocks go forward on the 8th of March and back on the 5th of April, both within the sixty days played below.</summary>
    private static readonly TimeZoneInfo ChangingZone = TimeZoneInfo.CreateCustomTimeZone("Changing", TimeSpan.FromHours(-5), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2026, 1, 1), new(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 3, 8),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 4, 5)),
    ]);

    [Fact]
    public void Sixty_days_of_visits_bring_resets_seasons_offers_and_adverts_when_they_are_due()
    {
        var first = new DateTime(2026, 3, 1);
        using var game = new TestGame(new()
        {
            Zone = ChangingZone,
            Now = At(first.AddHours(12)),
            Content = new Dictionary<string, string?> { ["Table/Data/RAP.txt"] = "15\n40\n" },
        }).ToQuietLobby(12, save =>
        {
            save.SetRemoveAds(true);
            save.SetRemoveAdsEnd(Clock.Now.AddDays(7).Ticks);
        });

        // Away on days 11 to 13 and 26 to 29; after day 44 the clock is set back by three days.
        int[] days =
            [.. Enumerable.Range(1, 44).Where(day => day is not (>= 11 and <= 13 or >= 26 and <= 29)), .. Enumerable.Range(41, 20)];
        List<string> resets = [], story = [];
        var before = State(game);
        foreach (int day in days)
        {
            foreach (var time in new TimeSpan[] { new(0, 0, 30), new(23, 59, 0) })
            {
                Save.Data.SetCurrentLevel(day < 3 ? 12 : day < 33 ? 16 : 41);
                Save.Data.SetFreeGoldDay(5);
                game.Clock.Now = At(first.AddDays(day) + time);
                game.ReenterLobby().ClosePopups();

                string visit = $"{day} {(time.Hours == 0 ? "early" : "late")}";
                if (Save.Data.GetFreeGoldDay() == 0)
                    resets.Add(visit);
                var now = State(game);
                story.AddRange(now.Except(before).Select(change => $"{visit}: {change}"));
                before = now;
            }
        }

        Assert.Equal(days.Distinct().Select(day => $"{day} early"), resets);
        Assert.Equal([
            "3 early: offer on", "4 early: offer off", "8 early: adverts on", "20 early: season off",
            "30 early: season on", "33 early: offer on", "34 early: offer off", "50 early: season off", "57 early: season on",
        ], story);

        static string[] State(TestGame game) =>
            [Say("offer", game.Room.SpecialPackTime), Say("season", game.Room.IsPassOpen), Say("adverts", !Save.Data.GetRemoveAds())];

        static string Say(string what, bool on) => what + (on ? " on" : " off");

        static DateTimeOffset At(DateTime local) => new(local, ChangingZone.GetUtcOffset(local));
    }

    [Fact]
    public void Midnight_in_the_lobby_gives_everything_back_but_opens_only_the_notice_about_adverts()
    {
        using var game = new TestGame(new() { Now = new(2026, 5, 13, 23, 59, 50, TimeSpan.Zero) }).ToQuietLobby(60, save =>
        {
            save.SetIsDaily(false);
            save.SetFreeGoldDay(5);
            save.SetWheelFree(false);
            save.SetWheelDay(5);
            save.SetQuestDay(3);
            save.SetContinueDayCnt(2);
            save.SetIsVIPDay(false);
            save.SetJigsawStage(11);
            save.SetJigsawPieceGet(false);
            save.SetJigsawPieceFree(false);
            save.SetJigsawPieceAds(3);
            save.SetJigsawPieceHardLevel(4);
            save.SetRemoveAds(true);
            save.SetRemoveAdsEnd(Clock.Now.Ticks);
        });
        var (room, save) = (game.Room, Save.Data);
        FeatureIcon[] icons = [room.m_Daily_Icon, room.m_FreeGold_Icon, room.m_MagicWheel_Icon, room.m_Quest_Icon];
        Assert.DoesNotContain(icons, icon => icon.IsLive);
        Assert.Equal("00:00:09", room.m_Room_Event.m_Daily_Time_Label.Text);

        game.Seconds(9);
        Assert.Equal(0, game.TimeServer.Queries);
        game.Seconds(3);

        Assert.All(icons, icon => Assert.True(icon.IsLive));
        Assert.False(room.m_Room_Event.m_Daily_Time);
        Assert.Equal((1, 0, 0, 0),
            (save.GetJigsawStage(), save.GetJigsawPieceAds(), save.GetJigsawPieceHardLevel(), save.GetContinueDayCnt()));
        Assert.True(save.GetWheelFree() && save.GetIsVIPDay() && save.GetDailyOpen());
        Assert.True(save.GetJigsawPieceGet() && save.GetJigsawPieceFree());
        Assert.Equal(PopupType.GameNotice, Assert.Single(UIPopup.Instance.List_ShowPopup).m_Type);
        Assert.Contains(KX_Text.Get(TextId.AdvertsAreBack), game.Texts);
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(-59, true)]
    [InlineData(61, false)]
    [InlineData(-61, false)]
    public void A_clock_more_than_an_hour_off_earns_no_new_day_until_it_is_right(int minutesOff, bool resets)
    {
        using var game = OnTheDayAfter();
        game.TimeServer.Answer = () => Task.FromResult(Clock.UtcNow.AddMinutes(minutesOff));
        game.ReenterLobby().Seconds(4.5);
        Assert.Equal((resets, resets ? 1 : 5), (game.Room.m_FreeGold_Icon.IsLive, game.TimeServer.Queries));

        game.TimeServer.Answer = null;
        Assert.True(game.Seconds(1.1).Room.m_FreeGold_Icon.IsLive);
    }

    [Fact]
    public void A_slow_answer_holds_up_nothing_and_the_daily_gift_opens_once_the_player_is_free()
    {
        using var game = OnTheDayAfter();
        var answer = new TaskCompletionSource<DateTime>();
        game.TimeServer.Answer = () => answer.Task;
        game.ReenterLobby().Seconds(3).ReenterLobby().Seconds(3).Back().WaitForPopup();
        Assert.Equal((1, 5), (game.TimeServer.Queries, Save.Data.GetFreeGoldDay()));

        answer.SetResult(Clock.UtcNow);
        // The answer reaches the game by way of another thread.
        game.Awaiting(() => game.Room.m_FreeGold_Icon.IsLive, TimeSpan.FromSeconds(20));
        Assert.Equal(PopupType.GameQuit, game.TopPopup!.m_Type);
        Assert.True(Save.Data.GetDailyOpen());

        game.Back().WaitForPopup();
        Assert.False(Save.Data.GetDailyOpen());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(61)]
    public void On_a_new_day_behind_a_slow_answer_the_daily_and_the_VIP_gifts_open_once(int minutesOff)
    {
        // Yesterday's gifts are both still due: the VIP gift was put away, and the daily one opened only today, at level 6.
        using var game = new TestGame().ToQuietLobby(GameDefine.OpenLevel_Daily - 1, save =>
        {
            save.SetFreeGoldDay(5);
            save.SetDailyOpen(true);
            save.SetIsVIP(true);
        });
        Assert.Equal([PopupType.RoomVIP_Pay], Met(game));
        Save.Data.SetCurrentLevel(GameDefine.OpenLevel_Daily);
        game.Clock.Advance(TimeSpan.FromDays(1));
        var answer = new TaskCompletionSource<DateTime>();
        game.TimeServer.Answer = () => answer.Task;

        game.ReenterLobby().Seconds(2);
        var met = Met(game);
        answer.SetResult(Clock.UtcNow.AddMinutes(minutesOff));
        game.Awaiting(() => game.TimeServer.Queries > 1 || !game.Room.IsResetPending, TimeSpan.FromSeconds(20)).Seconds(1);
        met.AddRange(Met(game));

        Assert.Equal([PopupType.RoomVIP_Pay, PopupType.RoomDaily], met);
        Assert.Equal(minutesOff == 0, Save.Data.GetFreeGoldDay() == 0 && Save.Data.GetTodayTime() == Clock.Today.Ticks);
    }

    [Theory]
    [InlineData(GameDefine.OpenLevel_Daily, "next")]
    [InlineData(GameDefine.OpenLevel_Daily, "press")]
    [InlineData(GameDefine.InAppReview1, "")]
    public void Behind_a_slow_answer_the_new_day_brings_its_gift_before_the_next_level_and_instead_of_a_review(int level, string play)
    {
        using var game = OnTheDayAfter();
        Save.Data.SetCurrentLevel(level);
        Save.Data.SetPackSpcCheckLevel(level);
        Save.Data.SetInAppReview(0);
        var answer = new TaskCompletionSource<DateTime>();
        game.TimeServer.Answer = () => answer.Task;

        // As the Next button of a won level 5 leaves it: the lobby first, then the booster popup of level 6.
        UIPopup.Instance.NextLevelStartPopup = play == "next";
        game.ReenterLobby();
        if (play == "press")
            game.Tap(nameof(UIRoom.Btn_LevelStart));
        var met = Met(game.Seconds(2));
        answer.SetResult(Clock.UtcNow);
        game.Awaiting(() => !game.Room.IsResetPending, TimeSpan.FromSeconds(20));
        met.AddRange(Met(game));

        Assert.Equal(play != "" ? [PopupType.RoomDaily, PopupType.LevelBooster] : [PopupType.RoomDaily], met);
        Assert.Equal((0, false), (Save.Data.GetInAppReview(), game.OpenSheet<ReviewSheet>() != null));
    }

    [Fact]
    public void Days_offline_are_reported_once_on_the_first_day_online()
    {
        var connection = new Connection { IsOnline = true };
        using var game = new TestGame(new() { Platform = platform => platform with { Connection = connection } }).ToQuietLobby(1);
        foreach (bool online in new[] { false, false, true, true })
        {
            connection.IsOnline = online;
            NextDay(game);
        }

        Assert.EndsWith("offlineDay=2", Assert.Single(game.Events, line => line.StartsWith("Internet", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_finished_mission_waits_to_be_collected_and_an_unfinished_one_is_replaced()
    {
        string table = string.Concat(Enumerable.Range(0, 7).Select(weekday => $"{weekday}|{10 + weekday}\n"));
        using var game = new TestGame(new() { Content = new Dictionary<string, string?> { ["Table/Data/DayMission.txt"] = table } })
            .ToQuietLobby(21, save => save.SetDayMissionCount(5));
        var room = game.Room;
        Assert.Equal("5/13", room.m_DayMission_Gauge.Caption.Text);

        NextDay(game);
        Assert.Equal("0/14", room.m_DayMission_Gauge.Caption.Text);

        Save.Data.SetDayMissionCount(14);
        NextDay(game);
        Assert.Equal((true, false), (room.m_DayMission_Get_Obj.IsLive, room.m_DayMission_Time.IsLive));
        Assert.Equal((int)DayOfWeek.Thursday, UIRoom.DayMission_Weekday);
        Assert.False(room.DayMission_Check_LevelApply());

        Save.Data.SetIsDayMission(false);
        NextDay(game);
        Assert.Equal("0/16", room.m_DayMission_Gauge.Caption.Text);
    }

    [Fact]
    public void The_countdowns_run_out_in_the_lobby_and_a_new_season_starts_clean()
    {
        using var game = new TestGame().ToQuietLobby(12, save =>
        {
            save.SetPassCurrentStep(30);
            save.SetPassPremiumTicket(true);
            save.SetPassStepTakePremium(30, 1);
            save.SetPackSpcStartTime(Clock.Now.AddDays(-1).AddSeconds(2.5).Ticks);
            save.SetIsShowPackSpc(true);
        });
        var room = game.Room;
        Assert.Equal(("19D 11H", "00:00:02"), (room.m_Pass_Time_Label.Text, room.m_SpecialPack_Time.Text));
        Assert.False(game.Seconds(4).Room.m_Special_Icon.IsLive);

        Assert.StartsWith("11:59:", Wait(days: 19).m_Pass_Time_Label.Text);
        Assert.False(Wait(days: 1).m_Pass_Widget.IsLive);
        Assert.Equal("6D 11H", room.m_Room_Event.m_Pass_Time_Label.Text);
        Assert.True(Wait(days: 7).m_Pass_Widget.IsLive);
        Assert.Equal((0, 0, false),
            (Save.Data.GetPassCurrentStep(), Save.Data.GetPassStepTakePremium(30), Save.Data.GetPassPremiumTicket()));

        UIRoom Wait(int days)
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            return game.Seconds(2).Room;
        }
    }

    /// <summary>The popups that stand open, from the top down, each put away with the back key.</summary>
    internal static List<PopupType> Met(TestGame game)
    {
        List<PopupType> met = [];
        for (; game.WaitForPopup().TopPopup is { } top && met.Count < 10; game.Back())
            met.Add(top.m_Type);
        return met;
    }

    /// <summary>Yesterday's free gold is used up, and the lobby has not looked at the clock since.</summary>
    internal static TestGame OnTheDayAfter(TestGameOptions? options = null)
    {
        var game = new TestGame(options).ToQuietLobby(7, save => save.SetFreeGoldDay(5));
        game.Clock.Advance(TimeSpan.FromDays(1));
        return game;
    }

    private static void NextDay(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.ReenterLobby().ClosePopups();
    }

    private sealed class Connection : IConnection
    {
        public bool IsOnline { get; set; }

        public Task<string?> ReadText(Uri address) => Task.FromResult<string?>(null);
    }
}
