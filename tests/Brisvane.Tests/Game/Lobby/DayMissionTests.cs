/*
 * Plays the lobby's daily mission in a simulated game, from a finished or unfinished mission
 * through its claim to the next day's task, and checks what is paid. The tests move a TestGame by
 * taps, game seconds and jumps of its clock, then compare the texts on screen and the save. The
 * progress panel is also tried alone in a lobby, and a won level carries its tally back there.
 * Expected task texts come from Task, so they follow the loaded table.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Game.Lobby;

// A test game starts on a Wednesday.
public sealed class DayMissionTests
{
    private const string Claim = "Btn_MissionComplete";

    [Theory]
    [InlineData(false, 0, 200)]
    [InlineData(true, 0, 400)]
    [InlineData(false, 2, 200)]
    public void A_finished_mission_pays_once_even_if_an_advert_reports_late(bool advert, int daysAgo, int paid)
    {
        using var game = new TestGame().ToDayMission(missing: 0, daysAgo);
        long gems = Save.Data.GetDia();

        _ = advert ? game.Tap("Btn_MissionComplete_Ads").WatchAdvert() : game.Tap(Claim);
        game.Seconds(2);
        // A second mission advert is watched after the claim is settled. The gems compared below
        // must still have grown by 200 or 400 in total.
        AdsManager.Instance.ShowRewardAd(AdsRewardType.DayMission);
        game.WatchAdvert().Seconds(2);

        Assert.Null(game.FindButton(Claim));
        Assert.Equal(daysAgo == 0, game.Texts.Contains(KX_Text.Get(TextId.DayMissionCollected)));
        game.Restart(crash: true).ToTitle();
        // Read after a crash and restart, so the payment must already have been stored. The flag
        // is true again only when the claimed mission was from an earlier day, as today's has then
        // taken its place.
        Assert.Equal((gems + paid, daysAgo > 0), (Save.Data.GetDia(), Save.Data.GetIsDayMission()));
    }

    [Fact]
    public void An_old_mission_waits_for_its_claim_and_then_makes_way_for_todays()
    {
        using var game = new TestGame().ToDayMission(missing: 0);
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains(Task(DayOfWeek.Wednesday), game.Seconds(3).Texts);

        game.Tap(Claim).Back().WaitForPopup();
        Assert.Equal(PopupType.RoomDayMission, game.TopPopup?.m_Type);

        Assert.Contains(Task(DayOfWeek.Thursday), game.Seconds(2).Texts);
        Assert.Equal(Formats.Progress(0, UIRoom.DayMission_Target), game.TopPopup!.Node.Find<Gauge>()!.Caption.Text);
    }

    [Fact]
    public void Midnight_replaces_an_unfinished_mission_in_the_open_popup()
    {
        using var game = new TestGame().ToDayMission(missing: 1);
        Assert.Null(game.FindButton(Claim));

        game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Contains(Task(DayOfWeek.Thursday), game.Seconds(3).Texts);
    }

    [Theory]
    [InlineData(4, "27/35")]
    [InlineData(40, "Mission complete!")]
    public void The_panel_flies_the_whole_tally_and_fills_no_further_than_the_target(int gained, string caption)
    {
        using var game = new TestGame().ToQuietLobby(GameDefine.OpenLevel_DayMission);
        var panel = game.Room.Node.AddChild(new Action_DayMission());
        var gauge = panel.Node.Find<Gauge>()!;
        panel.Action_Start();
        game.Seconds(1);
        // Started before Action_Set has given it a tally, the panel keeps its gauge hidden.
        Assert.False(gauge.IsLive);

        // 23 + 4 gives 27/35, while 23 + 40 would be 63 and ends at the completed caption. The
        // flying label still shows the whole 40, not the 12 that were missing.
        panel.Action_Set(23, gained, 35);
        panel.Action_Start();
        game.Seconds(1.2);
        Assert.Equal("23/35", gauge.Caption.Text);
        Assert.Contains(panel.Node.FindAll<KX_Text>(), label => label.IsLive && label.Text == gained.ToText());
        game.Seconds(2);
        Assert.Equal((caption, true), (gauge.Caption.Text, gauge.IsLive));
        game.Until(() => !gauge.IsLive, limit: 2);
    }

    [Fact]
    public void A_won_level_finishes_the_mission_and_the_lobby_pays_for_it()
    {
        using var game = new TestGame(MissionShots.OneMoveFromMondaysMission);
        var gauge = MissionShots.WinMondaysMission(game).TopPopup!.Node.Find<Action_DayMission>()!.Node.Find<Gauge>()!;
        game.Until(() => gauge.IsLive && gauge.Caption.Text == KX_Text.Get(TextId.DayMissionComplete), limit: 6);
        game.Back().Until(() => game.Room.IsLive).Seconds(5);
        game.ClosePopups().Click(game.Room.m_DayMission_Icon).WaitForPopup();
        // Counted only now, so that gems from the win or the lobby's own popups cannot pass for
        // the mission's 200.
        long gems = Save.Data.GetDia();

        game.Tap(Claim);

        Assert.Equal(gems + 200, Save.Data.GetDia());
    }

    /// <summary>
    /// The table rows and the run of text ids are both indexed by DayOfWeek, where Sunday is 0:
    /// Wednesday reads row 3 and DayMissionTasks + 3.
    /// </summary>
    private static string Task(DayOfWeek day) =>
        KX_Text.Get(TextId.DayMissionTasks + (int)day, TableDataManager.Instance.List_TD_DayMission[(int)day].count.ToText());
}
