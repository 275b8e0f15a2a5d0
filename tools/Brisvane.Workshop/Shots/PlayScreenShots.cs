/*
 * Pictures the play screen: the bars in three window shapes, item overlays and tutorial pages,
 * banners, and things in flight. Every drive goes through Play, which prepares a save, plays a
 * sketched board on a fixed level and waits two seconds. Moment adds a call on the running UIPlay
 * and a wait, and Film makes a strip of such a moment. UIPlay.Instance is used only after Play,
 * when the screen is there.
 */
using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Shots;

/// <summary>The screen around the board, its overlays and what flies over it.</summary>
public sealed class PlayScreenShots : IShotList
{
    private const int Level = 500;

    /// <summary>
    /// The fourth row from the top holds reds at c, d and f with a green at e, so swapping f4 with
    /// e4 lines up three reds. The bonus-time shot, the mission flight and the second tutorial page
    /// rely on that swap.
    /// </summary>
    private const string Rows = "key b Bread:3 / key w Wafer:2 / #...#...# / ........./ ....B..../ ..RRGR.../ ..#.Y.#../ ...www.../"
        + "........./ ........./ ##bbbbb##";

    /// <summary>
    /// Needs its closing slash because sketches are joined as plain text; Play puts the star scores
    /// in front in the same way.
    /// </summary>
    private const string FourMissions = "moves 23 / mission Red 18 / mission Bread 5 / mission Wafer / mission Blue 120 /" + Rows;

    /// <summary>
    /// Overlays makes five shots from these five pages, so a page added here needs a higher count
    /// there.
    /// </summary>
    private const string Pages = """
        [{ "kind": "talk", "text": 1721 },
         { "kind": "board", "text": 1721, "touch": "f4 e4", "lit": "c4-e4" },
         { "kind": "board", "text": 73, "touch": "e9", "lit": "c9-g9" },
         { "kind": "control", "text": 82, "target": "Missions" },
         { "kind": "control", "text": 1721, "target": "Hammer", "press": true }]
        """;

    private static readonly (string Name, TestGameOptions Window)[] Shapes =
        [("", new()), ("-tall", new() { Size = new(600, 1400) }), ("-wide", new() { Size = new(960, 1280) })];

    public IEnumerable<Shot> Shots => [.. Screens, .. Overlays, .. Banners, .. Flights];

    private static IEnumerable<Shot> Screens =>
    [
        .. Shapes.Select(shape =>
            new Shot("hud" + shape.Name, game => Scored(Play(game, reached: 24), 6450)) { Options = shape.Window }),
        .. Shapes.Select(shape => new Shot("hud-hard" + shape.Name, game => Play(game, "hard / mission Donut 4 / mission Line 3 /" + Rows))
        {
            Options = shape.Window,
        }),
        new("hud-no-banner", game =>
        {
            Play(game, reached: 24, prepare: save => save.SetRemoveAds(true));
            UIPlay.Instance.Mission_Update(3, 0);
            UIPlay.Instance.SetFree(CashItemType.Cash2_Cross);
            Scored(game, 6450);
        }),
        new("hud-locked-item", game => Play(game, "mission Red 9 /" + Rows, reached: 2).Tap("Cash1")) { Options = new() { Editor = true } },
        new("hud-bonus-time", game =>
            Play(game, "mission Red 3 /" + Rows).Swap("f4", "e4").Until(() => game.PlayState == PlayState.Bonus).Seconds(1)),
    ];

    private static IEnumerable<Shot> Overlays =>
    [
        .. Enumerable.Range(1, 4).Select(item => new Shot($"item-{item}", game => Play(game).Tap($"Cash{item}"))),
        .. Enumerable.Range(1, 4).Select(item => new Shot($"item-{item}-use", game => Play(game).Tap($"Cash{item}").TapCell("d7"))
        {
            Strip = new(10, 5, new(new(80, 640), new(480, 1100))),
        }),
        new("item-gobbler", game =>
        {
            ((B_PacMan)Play(game, FourMissions + "/ put PacMan e7")["e7"].m_Block!).SetEatBlock(BlockType.Bomb, ColorType.B);
            game.TapCell("e7").WaitForPopup();
        }),
        .. Enumerable.Range(0, 5).Select(page => new Shot($"tutorial-page-{page + 1}", game =>
        {
            Play(game);
            // The shot numbered 1 turns no page and the one numbered 5 turns four.
            for (int turned = 0; turned < page; turned++)
                game.FollowPage();
            game.Seconds(.55);
        })
        { Options = new() { Content = new Dictionary<string, string?> { [Tutorial.FileOf(Level)] = Pages } } }),
    ];

    /// <summary>
    /// The range starts at 3 and counts six, so it gives combos 3 to 8.
    /// </summary>
    private static IEnumerable<Shot> Banners =>
    [
        .. Enumerable.Range(3, 6).Select(combo => Moment($"hud-combo-{combo}", .45, (screen, _) => screen.ComboText(combo))),
        Moment("hud-shuffle", .6, (screen, _) => screen.ShuffleText()),
        Moment("hud-lucky", .4, (screen, game) => screen.ShowTextBooster(game["e4"].Position)),
        Moment("hud-treasure", 2, (screen, game) => screen.Reward_Action(game["e7"].Node)),
    ];

    private static IEnumerable<Shot> Flights =>
    [
        new("flight-mission", game => Play(game).Swap("f4", "e4")) { Strip = new(9, 12) },
        Film("flight-relic", (screen, game) =>
            screen.StartRoutine(screen.TakeMissionAnim_Stele(game["d6"].Node, 2, MissionType.Stele, 0, 5, Nothing))),
        Film("flight-cauldron", (screen, game) =>
            screen.StartRoutine(screen.TakeMissionAnim_Cauldron(game["d6"].Node, 2, MissionType.Cauldron, 0, -1, Nothing))),
        Film("flight-moves", (screen, _) => screen.CreateBooster4Move(Nothing)),
        Film("flight-streak", (screen, game) =>
        {
            screen.ShowWinStreakBox(3);
            // The delay outlasts the tenth of a second that Film lets pass, so the first frame is
            // taken before the box is emptied.
            screen.CallAfter(.5f, () =>
            {
                screen.EmptyWinStreakBox();
                screen.CreateWinStreakReward(BlockType.Bomb, game["b2"], screen.HideWinStreakBox);
                screen.CreateBooster(BlockType.Booster_Rocket, game["h3"], Nothing);
            });
        }),
    ];

    private static TestGame Play(TestGame game, string sketch = FourMissions, int reached = 40, Action<D_GameSave>? prepare = null) => game
        .ToTitle(save =>
        {
            save.SetCurrentLevel(reached);
            // Index yields the position before the value, so item is the slot and stock its count:
            // the slots get 3, 12, 1 and 2. A game that reached level 24 gets 0 in the third slot,
            // which shows an item that has run out.
            foreach (var (item, stock) in new[] { 3, 12, reached == 24 ? 0 : 1, 2 }.Index())
                save.SetCashItem(item, stock);
            // Runs last, so a shot can override the level and the stock set above.
            prepare?.Invoke(save);
        })
        .PlayLevel(Level, Sketch.Parse("stars 3500 7000 10000 /" + sketch)).Seconds(2);

    private static void Scored(TestGame game, int score)
    {
        UIPlay.Instance.SetScore(score);
        game.Seconds(1.5);
    }

    private static Shot Moment(string name, double after, Action<UIPlay, TestGame> start) => new(name, game =>
    {
        Play(game);
        start(UIPlay.Instance, game);
        game.Seconds(after);
    });

    /// <summary>
    /// A tenth of a second lets the motion start; nine frames at twelve ticks then cover 96 ticks,
    /// as the first frame waits for none.
    /// </summary>
    private static Shot Film(string name, Action<UIPlay, TestGame> start) => Moment(name, .1, start) with { Strip = new(9, 12) };

    private static void Nothing() { }
}
