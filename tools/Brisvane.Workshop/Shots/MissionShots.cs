/*
 * Pictures the day mission while it runs, when it is due, while it pays and when a won level feeds
 * it, and the quest popup on four started days. The winning shots need two halves that fit:
 * OneMoveFromMondaysMission supplies the clock and a board one swap from its goal, and
 * WinMondaysMission plays that swap.
 */
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Shots;

/// <summary>The day mission and the quests.</summary>
public sealed class MissionShots : IShotList
{
    private const int Level = 52;

    /// <summary>
    /// The first four cells of the full board become RR.R, so swapping d1 with c1 puts three reds
    /// side by side and meets the mission of Red 3. The clock stands at noon on a Monday.
    /// </summary>
    public static TestGameOptions OneMoveFromMondaysMission =>
        MadeUpSummary.Of(Level + 1, "moves 3 / stars 1 2 3 / mission Red 3 / RR.R" + TestGame.FullBoard[4..])
            with
        { Now = new(2026, 5, 11, 12, 0, 0, TimeSpan.Zero) };

    public IEnumerable<Shot> Shots =>
    [
        new("day-mission-running", game => game.ToDayMission(missing: 12)),
        new("day-mission-due", game => game.ToDayMission(missing: 0)),
        new("day-mission-paying", game => game.ToDayMission(missing: 0).Tap("Btn_MissionComplete")) { Options = new() { Draws = true } },
        new("day-mission-collected", game => game.ToDayMission(missing: 0).Tap("Btn_MissionComplete").Seconds(2)),
        new("day-mission-gain", game => WinMondaysMission(game).Seconds(1))
        {
            Options = OneMoveFromMondaysMission with { Draws = true },
            Strip = new(12, 15, new(new(0, 0), new(720, 400))),
        },
        new("day-mission-gain-advert", game => WinMondaysMission(game, adverts: true).Seconds(2))
        {
            Options = OneMoveFromMondaysMission with { Draws = true },
        },
        .. Enumerable.Range(0, 4).Select(started => new Shot($"quest-{started}-started", game =>
            game.ToQuietLobby(GameDefine.OpenLevel_Quest, save => save.SetQuestDay(started)).Open(PopupType.RoomQuest))),
    ];

    /// <summary>Wins a level with the last red blocks that the mission needs, and waits for the success popup.</summary>
    public static TestGame WinMondaysMission(TestGame game, bool adverts = false) => game.ToQuietLobby(Level, save =>
    {
        save.SetRemoveAds(!adverts);
        // Three short of the target, which the three reds of the single swap make up.
        save.SetDayMissionCount(UIRoom.DayMission_Target - 3);
    }).Offer(Level).PressPlay().Swap("d1", "c1").Await<Popup_LevelSuccess>();
}
