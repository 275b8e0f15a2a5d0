using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Soaks.Monkeys;

/// <summary>
/// Does at random whatever a player can do. An error in the game comes out as its exception, and a game that cannot be brought
/// back to rest as a <see cref="TimeoutException"/>.
/// </summary>
public sealed partial class Monkey(TestGame game, Chance whim)
{
    private const int MostInputsBetweenRests = 300, InputsBetweenDrawings = 8, TrailLength = 14;

    private readonly HashSet<PopupType> popups = [];
    private readonly Queue<string> trail = [];
    private readonly SceneDrawer drawer = new();

    public bool Restarts { get; init; } = true;

    /// <summary>Only an exception or a hang is a fault. A damaged game is right to complain in the log, and so is the editor.</summary>
    public bool Forgiving { get; init; }

    /// <summary>Nothing costs money, so a monkey that buys at all is soon rich and free of adverts.</summary>
    public bool Buys { get; init; } = true;

    /// <summary>Heads for the next level, rather than about the lobby.</summary>
    public bool IsKeen { get; init; }

    public Action? AfterInput { get; init; }

    public int Inputs { get; private set; }

    public IReadOnlySet<PopupType> Popups => popups;

    /// <summary>The latest inputs, for a report.</summary>
    public string Trail => $"after input {Inputs}: {string.Join(", ", trail)}";

    /// <summary>The logo has gone and the game has loaded.</summary>
    private static bool IsUp => GameManager.InstanceOrNull is { IsLoading: false };

    private bool IsInEditor => game.Options.Editor && LevelManager.InstanceOrNull != null;

    /// <summary>Makes at least so many inputs, and leaves the game at rest.</summary>
    public void Play(int inputs)
    {
        for (int end = Inputs + inputs; Inputs < end;)
        {
            for (int pause = Math.Min(end, Inputs + whim.Range(1, MostInputsBetweenRests)); Inputs < pause;)
                Act();
            ComeToRest();
        }
    }

    private void Act()
    {
        int roll = whim.Range(0, 1000);
        if (roll < 15)
            Upset();
        else if (IsInEditor)
            Fiddle();
        else if (!IsUp)
            Input("tap the logo", () => game.Click(AnyPoint()).Seconds(.5));
        else if (IsOnBoard && roll < 880)
            PlayOnBoard();
        else if (!Buys && FrontSheet is PurchaseSheet)
            Input("Esc", () => game.Back());
        else if (IsKeen && IsInLobby && roll < 500)
            Input("press the level", () => game.Click(game.Room.m_Btn_Start.ScreenCentre));
        else
            Fiddle();
    }

    /// <summary>Makes one input, lets a little or some time pass, and looks for damage.</summary>
    private void Input(string what, Action input)
    {
        trail.Enqueue(IsUp ? $"{what} [{game.TopPopup?.m_Type.ToString() ?? GameManager.Instance.m_GameScene.ToString()}]" : what);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        Inputs++;
        input();
        NotePopups();
        // The way between the editor and a test play is a change of scene, which takes a frame.
        game.Tick(whim.Pick([0, 0, 1, 3, 8, 15, 24, 24, 45]) + (game.Options.Editor ? 1 : 0));
        if (game.Window.ExitCode is { } code)
            _ = code == 0 ? game.Restart() : throw new InvalidOperationException($"The game gave up: {game.Window.ExitMessage}");
        NotePopups();
        if (game.Options.Draws && Inputs % InputsBetweenDrawings == 0)
            drawer.Draw(game.Stage);
        if (!Forgiving && (Complaint() ?? Debt()) is { } fault)
            throw new InvalidOperationException(fault);
        AfterInput?.Invoke();
    }

    private void NotePopups()
    {
        if (IsUp)
            UIPopup.Instance.List_ShowPopup.ForEach(popup => popups.Add(popup.m_Type));
    }

    private string? Complaint() => game.Log.Errors.FirstOrDefault(line => !line.Contains(TestLine.Refusal, StringComparison.Ordinal));

    private static string? Debt()
    {
        var save = Save.Data;
        long[] stocks =
        [
            save.GetGold(), save.GetDia(), save.GetDia_Room(), save.GetPassStar(), save.GetLuckyBooster_Up(),
            .. Enumerable.Range(0, GameDefine.OpenLevel_Boosters.Length)
                .SelectMany(kind => new[] { save.GetBooster(kind), save.GetCashItem(kind) }),
        ];
        return stocks.Min() < 0 ? $"In debt (gold, gems, gems shown, stars, charms, stock): {string.Join(' ', stocks)}" : null;
    }
}
