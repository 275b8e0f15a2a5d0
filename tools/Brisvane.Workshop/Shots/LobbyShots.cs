/*
 * Lists pictures of the lobby: its home page, its events and levels tabs, and a return with more
 * money. Of gives the shots their shared options, and the drives start from a quiet lobby at a
 * chosen level. Results, Veteran and BetweenSeasons fill the save handed to ToQuietLobby, while
 * ComeBackRicher changes it again after the lobby was reached.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Shots;

public sealed class LobbyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("lobby-home", game => game.ToQuietLobby(57, Veteran).Seconds(4)),
        Of("lobby-home-new", game => game.ToQuietLobby(1).Seconds(4)),
        Of("lobby-events", game => game.ToQuietLobby(57, Veteran).ToPage(TextId.TabEvents)),
        Of("lobby-events-locked", game => game.ToQuietLobby(7).ToPage(TextId.TabEvents).Tap(TextId.LobbyWheel)),
        Of("lobby-events-break", game => game.ToQuietLobby(25, BetweenSeasons).ToPage(TextId.TabEvents)),
        Of("lobby-levels", game => game.ToQuietLobby(57, Veteran).ToPage(TextId.TabLevels)),
        Of("lobby-levels-start", game => game.ToQuietLobby(8, Results).ToPage(TextId.TabLevels)),
        Of("lobby-levels-end", game => game.ToQuietLobby(101, Results).ToPage(TextId.TabLevels)),
        Of("lobby-winnings", ComeBackRicher) with { Strip = new(Frames: 9, EveryTicks: 18) },
    ];

    private static Shot Of(string name, Action<TestGame> drive) =>
        new(name, drive) { Options = MadeUpSummary.Of(100) with { Draws = true } };

    /// <summary>
    /// Reads the current level from the save, so that must be set first; a save at level 8 gets
    /// results for levels 1 to 7. Stars run from 1 to 3: level 7 leaves 2 after % 5 and still 2
    /// after % 3, so it has 1.
    /// </summary>
    private static void Results(D_GameSave save)
    {
        for (int level = 1; level < save.GetCurrentLevel(); level++)
            save.SetLSD(level, new() { Version = level % 17 == 0 ? 0 : 1, BestStar = 3 - level % 5 % 3, BestCombo = level * 5 % 9 });
    }

    private static void Veteran(D_GameSave save)
    {
        Results(save);
        save.SetGold(12480);
        save.SetDia(86);
        save.SetFreeGoldDay(2);
        save.SetWheelDay(1);
        save.SetDayMissionCount(12);
        save.SetPassCurrentStep(7);
        save.SetPassStar(2);
        save.SetPackSpcStartTime(Clock.Now.AddHours(-3).Ticks);
        save.SetIsShowPackSpc(true);
    }

    private static void BetweenSeasons(D_GameSave save)
    {
        save.SetPassStartTime(Clock.Today.AddDays(-22).Ticks);
        save.SetIsDaily(false);
    }

    /// <summary>
    /// The save changes only after the first entry, so that the strip of the second entry can show
    /// the new level and the gains.
    /// </summary>
    private static void ComeBackRicher(TestGame game)
    {
        game.ToQuietLobby(57, Veteran);
        Save.Data.SetCurrentLevel(58);
        Save.Data.SetGold_Plus(600);
        Save.Data.SetDia_Plus(25);
        Save.Data.SetPassStar_Plus(3);
        game.ReenterLobby();
    }
}
