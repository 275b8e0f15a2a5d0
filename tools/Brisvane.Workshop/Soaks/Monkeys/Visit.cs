using System.Globalization;
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Soaks.Monkeys;

/// <summary>
/// A monkey's time with one save. The seed chooses the save (fresh, middle and late by turns, and now and then the editor),
/// the world and every input.
/// </summary>
public sealed record Visit(int Inputs, IReadOnlySet<PopupType> Popups, string Trail, Fault? Fault)
{
    private static readonly string[] Cultures = ["en-US", "en-US", "de-DE", "fr-FR", "ko-KR", "ar-EG", "tr-TR"];

    /// <summary>A little short of each feature's opening, so that the monkey is there when it opens.</summary>
    private static readonly int[] MiddleLevels = [5, 7, 9, 10, 13, 15, 17, 20, 21, 23, 28, 29, 32, 39, 50, 60];

    public static Visit Make(ulong seed, int inputs, Action? afterInput = null)
    {
        var whim = new Chance(seed);
        using var game = new TestGame(World(seed, whim));
        var monkey = new Monkey(game, whim)
        {
            // Every restart would hide what a long sitting leaks.
            Restarts = seed % 4 != 0,
            Buys = whim.Coin(),
            IsKeen = whim.Coin(),
            Forgiving = game.Options.Editor,
            AfterInput = afterInput,
        };
        try
        {
            int levels = DataManager.Summary.LevelCount;
            if (game.Options.Editor)
                game.ToEditor(PackagedLevels.Load(PackagedContent.Files, whim.Range(0, levels) + 1));
            else if (seed % 3 != 1)
                Veteran(game, seed % 3 == 2 ? Math.Min(whim.Pick(MiddleLevels), levels) : LateLevel(levels, whim), whim).Restart();
            monkey.Play(inputs);
            return new(monkey.Inputs, monkey.Popups, monkey.Trail, null);
        }
        catch (Exception error)
        {
            return new(monkey.Inputs, monkey.Popups, monkey.Trail, Fault.Of(error, monkey.Trail));
        }
    }

    /// <summary>Takes a new game to the title as a player who has won every level below one, and is rich or poor.</summary>
    public static TestGame Veteran(TestGame game, int level, Chance whim) => game.ToTitle(save =>
    {
        save.SetCurrentLevel(level);
        for (int won = 1; won < level; won++)
            save.SetLSD(won, new() { Version = 1, BestScore = whim.Range(1000, 90_000), BestStar = whim.Range(1, 4), BestCombo = 3 });
        save.SetGold(whim.Pick([0, 250, 2000, 50_000]));
        save.SetDia(whim.Pick([0, 9, 500]));
        save.SetPassStar(whim.Pick([0, 5, 400]));
        for (int kind = 0; kind < GameDefine.OpenLevel_Boosters.Length; kind++)
        {
            bool open = level > GameDefine.OpenLevel_Boosters[kind];
            save.SetBoosterOpen(kind, open ? 1 : 0);
            save.SetBooster(kind, open ? whim.Range(0, 4) : 0);
            save.SetCashItem(kind, level > GameDefine.OpenLevel_CashItems[kind] ? whim.Range(0, 4) : 0);
        }
    });

    private static int LateLevel(int levels, Chance whim) =>
        whim.Range(0, 4) == 0 ? levels + whim.Range(0, 2) : whim.Range(levels / 4 + 1, levels + 1);

    private static TestGameOptions World(ulong seed, Chance whim)
    {
        var outside = new Outside(whim.Coin());
        return new()
        {
            Seed = seed,
            Editor = seed % 11 == 0,
            Culture = CultureInfo.GetCultureInfo(whim.Pick(Cultures)),
            Now = new TestGameOptions().Now.AddMinutes(whim.Range(0, 366 * 24 * 60)),
            AdvertConsentGiven = false,
            Draws = whim.Range(0, 6) == 0,
            Platform = platform => platform with { Connection = outside, Browser = outside },
        };
    }

    private sealed class Outside(bool online) : IConnection, IBrowser
    {
        public bool IsOnline => online;

        public Task<string?> ReadText(Uri address) => Task.FromResult<string?>(null);

        public bool Open(Uri address) => online;

        public bool OpenPackaged(string page) => online;
    }
}
