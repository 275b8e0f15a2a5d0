/*
 * Drives AnalyticsManager through a running TestGame and compares the lines it writes, read back
 * through game.Events, with exact text. Reaching the title already writes a gamestart line, so
 * expected lists begin with it and the counts allow for it. The manager is a static instance, so
 * each test brings a game to the title before it sends an event. Between them the tests cover
 * direct calls, a level that is really played, the states in which nothing may be written, and the
 * limit on file size.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Tests.Game.PlayScreen;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Services;

public class AnalyticsTests : LevelPopupTest
{
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// The streak is set to 9 before Event_Play and to 0 straight after, yet the later level lines
    /// still say 4: the value is taken once at the level's start and capped at 4. The _Q events
    /// carry no streak, and their level is padded with a Q in front, so 5 becomes Q00005.
    /// </summary>
    [Fact]
    public void Events_carry_their_parameters_in_order_and_the_streak_of_the_levels_start()
    {
        using var game = new TestGame().ToTitle(save => save.SetInstallVersion(7));

        D_AppSave.SetWinStreakCnt(9);
        Analytics.Event_Play(12);
        D_AppSave.SetWinStreakCnt(0);
        Analytics.Event_Booster(12, BoosterType.Booster3_Bomb);
        Analytics.Event_Success(12345, move: 4, star: 3, score: 51000);
        Analytics.Event_Success_Q(5, move: 1, star: 2, score: 900);
        Analytics.Event_CashItem_Q(105, CashItemType.Cash1_Hammer);
        Analytics.Event_Internet(3);
        Analytics.Event_RVComplete(AdsRewardType.FreeGold);
        Analytics.Event_Public("RetentionDay7");

        Assert.Equal("""
            gamestart install="7" gamestart=1
            play install="7" level="00012" winstreak="4" play=1
            booster3 install="7" level="00012" winstreak="4" booster3=1
            clear install="7" level="12345" winstreak="4" clear=1 move=4 star=3 score=51000
            clear_Q install="7" level_Q="Q00005" clear_Q=1 move_Q=1 star_Q=2 score_Q=900
            item1 install="7" level_Q="Q00105" item1_Q=1
            Internet offlineUser=1 offlineDay=3
            RewardVideo rv_type="FreeGold" rv_ad=1
            RetentionDay7
            """.Split('\n'), game.Events);
    }

    /// <summary>
    /// A streak of 2 is written as 2 and one of 7 as 4, the highest bucket. The flags are the tail
    /// of each expected line, in the order of writing.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "play=1", "booster4=1", "progress=1", "clear=1 move=4 star=3 score={score}")]
    [InlineData(false, 7, "play=1", "fail=1")]
    public void A_played_level_writes_its_lines_with_the_streak_it_began_with(bool win, int streak, params string[] flags)
    {
        using var game = Lobby(win ? ThreeStars : OutOfMoves, Normal, prepare: save => save.SetBooster(3, 1));
        D_AppSave.SetWinStreakCnt(streak);
        game.Offer(Normal);
        if (win)
            Win(game.Tap("Booster4").PressPlay()).Seconds(4);
        else
            Move(game.PressPlay()).GiveUp().Seconds(2);

        // The streak has changed by now, but each line keeps the bucket of the level's start.
        string score = game.Missions.m_TotalScore.ToText(), bucket = Math.Min(streak, 4).ToText();
        // The event's name is whatever stands before the first equals sign, so "clear=1 move=4
        // star=3" gives a line that starts with clear.
        string Line(string flag) =>
            $"{flag[..flag.IndexOf('=')]} install=\"0\" level=\"00052\" winstreak=\"{bucket}\" {flag.Replace("{score}", score)}";
        Assert.Equal(["gamestart install=\"0\" gamestart=1", .. flags.Select(Line)], game.Events);
    }

    [Theory]
    [InlineData(FacilityState.Ready, true, 1)]
    [InlineData(FacilityState.NotReady, false, 0)]
    [InlineData(FacilityState.Failing, false, 0)]
    public void Nothing_is_written_in_editor_play_or_without_the_facility(FacilityState state, bool editorPlay, int fromStartUp)
    {
        using var game = new TestGame { Line = { [Facility.Analytics] = state } }.ToTitle();

        // This is set only after the title is reached, so in the Ready case the start-up line is
        // already written and Event_Play must add nothing to it.
        GameDefine.LevelEditorPlay = editorPlay;
        Analytics.Event_Play(1);

        Assert.Equal(fromStartUp, game.Events.Count);
        // A failing facility logs one error for the whole run, while one that is merely not ready
        // logs none.
        Assert.Equal(state == FacilityState.Failing ? 1 : 0, game.Log.Errors.Count);
    }

    [Fact]
    public void The_file_is_capped_and_keeps_the_latest_events()
    {
        using var game = new TestGame().ToTitle();

        for (int i = 0; i < 100; i++)
            Analytics.Event_Public(new string('x', 10_000) + i);

        // The sum takes in each file with analytics in its name and may reach twice MaxBytes; the
        // lower bound of 1 rules out passing with nothing written.
        Assert.InRange(game.Data.ListFiles("").Where(file => file.Contains("analytics")).Sum(game.Data.Length), 1, 2 * EventFile.MaxBytes);
        Assert.EndsWith("x99", game.Events[^1]);
    }
}
