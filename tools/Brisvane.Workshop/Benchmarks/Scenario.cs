using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>Something to measure.</summary>
/// <param name="Begin">Sets it going. It is called for every rehearsal, and once more in the same game.</param>
/// <param name="GoesOn">Asked before every frame, with the number of those before it.</param>
public sealed record Scenario(string Name, Action<TestGame> Begin, Func<TestGame, int, bool> GoesOn)
{
    private const int Levels = 1000, LateLevel = 900;

    /// <summary>Long enough for the hint to come and go, and for every countdown to move.</summary>
    private const int IdleFrames = 10 * Time.TicksPerSecond;

    /// <summary>The largest combinations, on a full board of four colours in which every burst also breaks a wafer.</summary>
    public static IReadOnlyList<Scenario> Cascades { get; } = [Cascade("Rainbow"), Cascade("Bomb"), Cascade("LineX"), Cascade("Butterfly")];

    public static IReadOnlyList<Scenario> Idles { get; } =
    [
        Idle("idle lobby", game => game.ToQuietLobby(LateLevel)),
        Idle("idle board", game => ToBoard(game.ToTitle(), "LineX")),
    ];

    public static Scenario LevelList { get; } = new("level list",
        Once(game => game.ToQuietLobby(LateLevel).ToPage(TextId.TabLevels)) + (game => game.Stage.Pointer.MoveTo(Screen.Size / 2)),
        (game, frame) =>
        {
            game.Stage.Pointer.Wheel(new(0, 1));
            return frame < 3 * Time.TicksPerSecond;
        });

    public static TestGameOptions Options => MadeUpSummary.Of(Levels) with { Draws = true };

    private static TestGame ToBoard(TestGame game, string partner) => game.PlaySketch($"""
        moves 99 / colours RYGB / mission Red 999 / mission Wafer / {TestGame.FullBoard}
        put Wafer:3 a1-i9 / put Rainbow e5 / put {partner} f5
        """).SkipTutorial();

    private static Scenario Cascade(string partner) => new($"rainbow with {partner}",
        Once(game => game.ToTitle()) + (game => ToBoard(game, partner).Swap("e5", "f5")),
        (game, _) => !BlockControlManager.Instance.IsIdle && !game.LevelIsOver);

    private static Scenario Idle(string name, Action<TestGame> arrive) => new(name, Once(arrive), (_, frame) => frame < IdleFrames);

    private static Action<TestGame> Once(Action<TestGame> arrive) => game =>
    {
        if (game.Stage.Frame == 0)
            arrive(game);
    };
}
