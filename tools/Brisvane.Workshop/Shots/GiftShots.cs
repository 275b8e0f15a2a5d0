/*
 * Lists shots of the popups that give gifts, each opened over a quiet lobby at level 24. Daily,
 * FreeGold and Gamble write the save values a popup depends on before opening it, so the popup
 * finds them as it builds its look. The shots then tap, watch an advert or wait to reach a later
 * state.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>The daily reward, free gold, the mystery box and the reward box.</summary>
internal sealed class GiftShots : IShotList
{
    private static readonly TestGameOptions Lively = new() { Draws = true };

    /// <summary>
    /// Swaps the options in without touching the rest of the shot, so the strips set below are
    /// kept.
    /// </summary>
    public IEnumerable<Shot> Shots => Scenes.Select(shot => shot with { Options = Lively });

    private static IEnumerable<Shot> Scenes =>
    [
        new("daily-first", game => Daily(game, taken: 0)),
        new("daily-taken", game => Daily(game, taken: 3, due: false)),
        new("daily-seventh", game => Daily(game, taken: 6)),
        new("daily-week-done", game => Daily(game, taken: 7, due: false)),
        new("rewardbox-opening", game => Daily(game, taken: 1).Click(game.FindButton("Btn_Attendance")!)) { Strip = new(12, 14) },
        new("rewardbox-grand", game => GrandBox(game)),
        new("rewardbox-doubled", game => GrandBox(game).Tap(TextId.RewardBoxDouble).WatchAdvert().Tick(8)),
        new("rewardbox-collecting", game => GrandBox(game).TapGet()),
        new("freegold-ready", game => FreeGold(game, watched: 0)),
        new("freegold-paying", game => FreeGold(game, watched: 1).Tap(TextId.FreeGoldWatch).WatchAdvert().Seconds(.4)),
        new("freegold-box", game => FreeGold(game, watched: 4).Tap(TextId.FreeGoldWatch).WatchAdvert().Seconds(4)),
        new("freegold-spent", game => FreeGold(game, watched: 4).Tap(TextId.FreeGoldWatch).WatchAdvert().TapGet().Seconds(3)),
        new("gamble-ready", game => Gamble(game, gold: 1240)),
        new("gamble-short", game => Gamble(game, gold: 120, gemDraws: 3)),
        new("gamble-drawing", game => Gamble(game, gold: 1240).Tap("Btn_Make_Gold")) { Strip = new(12, 9) },
        new("gamble-prize", game => Gamble(game, gold: 1240).Tap("Btn_Make_Dia").Seconds(2)),
    ];

    /// <summary>
    /// The count is of days already taken: 6 with a reward due shows the seventh day, while 7 with
    /// none due shows the finished week.
    /// </summary>
    private static TestGame Daily(TestGame game, int taken, bool due = true) => game.ToQuietLobby(24, save =>
    {
        save.SetDailyCount(taken);
        save.SetIsDaily(due);
    }).Open(PopupType.RoomDaily);

    /// <summary>
    /// Takes the seventh day's reward and waits three seconds, so callers start from the box it
    /// brings.
    /// </summary>
    private static TestGame GrandBox(TestGame game) => Daily(game, taken: 6).TapGet().Seconds(3);

    /// <summary>
    /// Counts the adverts already watched, so the shots that start at 4 go on to watch the fifth.
    /// </summary>
    private static TestGame FreeGold(TestGame game, int watched) =>
        game.ToQuietLobby(24, save => save.SetFreeGoldDay(watched)).Open(PopupType.RoomFreeGold).Seconds(1);

    /// <summary>
    /// Gems are fixed at 4, while the gold and the number of gem draws already made vary between
    /// shots.
    /// </summary>
    private static TestGame Gamble(TestGame game, int gold, int gemDraws = 0) => game.ToQuietLobby(24, save =>
    {
        save.SetGold(gold);
        save.SetDia(4);
        save.SetDiaGambleCount(gemDraws);
    }).Open(PopupType.RoomGamble);
}
