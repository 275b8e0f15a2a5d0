/*
 * Pictures the season pass popup at several steps, with and without premium, and what opens from
 * it. Pass brings a game to a season at the given step and stars, opens the popup and lets a
 * second go by, and the shots tap on from there.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

internal sealed class PassShots : IShotList
{
    private static readonly TestGameOptions Lively = new() { Draws = true };

    /// <summary>
    /// The climbing shot does without Pass, whose one-second wait would use up the start of the
    /// motion that its strip is to catch.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("pass-new", game => Pass(game, step: 0)),
        new("pass-midway", game => Pass(game, step: 9, stars: 4).Tap(TextId.PassGet).Seconds(2).Tap(TextId.PassGet)) { Options = Lively },
        new("pass-premium", game => Pass(game, step: 14, stars: 2, premium: true)),
        new("pass-climbing", game => game.ToSeason(step: 1, stars: 8).Open(PopupType.RoomPass))
        {
            Strip = new(12, 22, new(new(0, 440), new(720, 1280))),
        },
        new("pass-top", game => Pass(game, step: 30)),
        new("pass-top-premium", game => Pass(game, step: 30, premium: true)),
        new("pass-grand-prize", game => Pass(game, step: 30, premium: true).Tap("Btn_Get_LastReward").Seconds(.8)) { Options = Lively },
        new("pass-guide", game => Pass(game, step: 0).Tap("Btn_Pass_Guide").Seconds(1)),
        new("pass-buy", game => Pass(game, step: 0).Tap(TextId.PassActivate)),
        new("pass-bought", game => Pass(game, step: 0).Open(PopupType.RoomPass_Purchase)) { Options = Lively },
    ];

    private static TestGame Pass(TestGame game, int step, int stars = 0, bool premium = false) =>
        game.ToSeason(step, stars, premium).Open(PopupType.RoomPass).Seconds(1);
}
