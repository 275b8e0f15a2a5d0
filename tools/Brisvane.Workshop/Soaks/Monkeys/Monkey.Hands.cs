/*
 * Makes the monkey's random clicks, drags, keys and board moves. Fiddle works the interface and
 * PlayOnBoard the level; both draw their choices from whim and pass their actions to Input, which
 * logs them, lets time pass and checks the game. Buttons come from AnyButton, which searches what
 * lies in front, and PressButton prefers those it has pressed least.
 */
using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Workshop.Soaks.Monkeys;

// The pointer and the keys.
public sealed partial class Monkey
{
    private const int Glances = 12, Rivals = 3;

    private static readonly string[] Typings = ["a", " ", "|\"%s", "가م", "../", "0", "3", "-1", "99999999999"];

    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Keyed by the top popup's name and the button's, so that buttons of the same name in two
    /// popups wear separately.
    /// </summary>
    private readonly Dictionary<(string?, string), int> presses = [];

    /// <summary>Moves that the monkey means to make in earnest. Without such spells it would never see a level's end.</summary>
    private int earnestMoves;
    private Bot bot;

    private static bool IsUncovered => UIPopup.Instance is { m_TopPopup: null, List_Overlay: [] } && !UILoading.Instance.IsCovering;

    private static bool IsOnBoard => GameManager.Instance.m_GameScene == GameScene.Play && IsUncovered;

    private static Sheet? FrontSheet => UIPopup.InstanceOrNull?.List_Overlay.LastOrDefault()?.Node.Find<Sheet>();

    private void Fiddle()
    {
        var (from, to) = (AnyButton()?.ScreenCentre ?? AnyPoint(), AnyPoint());
        switch (whim.Range(0, 100))
        {
            case < 64: PressButton(); break;
            case < 68: Input("double click", () => game.Click(from).Click(from)); break;
            case < 70: Input("click and Esc at once", () => { game.Press(from).Stage.Keyboard.Press(Key.Back); game.Release(); }); break;
            case < 72: Input("two clicks in a frame", () => TapAtOnce(from, AnyButton()?.ScreenCentre ?? to)); break;
            case < 73: Input("hold, Esc and let go", () => game.Press(from).Back().Tick(whim.Range(0, 30)).Release()); break;
            case < 78: Input("click anywhere", () => game.Click(to)); break;
            case < 86: Input("drag", () => game.Drag(from, to, whim.Range(1, 8))); break;
            case < 90: Input("wheel", () => game.Wheel(from, whim.Range(-9, 6))); break;
            case < 93: Input("type", () => game.Click(from).Type(whim.Pick(Typings)).Press(whim.Pick(Enum.GetValues<Key>()))); break;
            case < 95: Input("wait", Wait); break;
            default: Input("Esc", () => game.Back()); break;
        }
    }

    private void Wait() => game.Seconds(FrontSheet is RewardedScreen ? 16 : 3);

    private void PlayOnBoard()
    {
        // About one call in thirty starts a spell, which the loop below spends within this same
        // call. The bot picked here also makes the single moves that come after the spell.
        if (whim.Range(0, 30) == 0)
            (earnestMoves, bot) = (60, whim.Coin() ? Bot.Greedy : Bot.Random);
        var (cell, other) = (whim.Pick(game.Board.List_Cell), whim.Pick(game.Board.List_Cell));
        if (earnestMoves == 0 && whim.Range(0, 3) == 0)
            Input($"stroke from {cell} to {other}", () => _ = whim.Coin() ? game.TapCell(cell) : game.Swap(cell, other));
        else if (BlockControlManager.Instance.IsIdle)
            Input("move", MakeMove);
        else
            Input($"tap {cell}", () => game.TapCell(cell).Seconds(.5));

        // The board is awaited before each move, and the first time that fails the rest of the
        // spell is dropped, not resumed later.
        for (; earnestMoves > 0 && IsUp && AwaitTurn(); earnestMoves--)
            Input("move", MakeMove);
        earnestMoves = 0;
    }

    private void MakeMove()
    {
        // A gobbler is sometimes left waiting for its target.
        var move = bot.Choose(game.Board, whim);
        if (move.Kind == MoveKind.Gobble && whim.Coin())
            game.TapCell(move.From);
        else
            move.MakeIn(game);
    }

    /// <summary>False when something else has come up instead.</summary>
    private bool AwaitTurn()
    {
        // Gives the board at most 1000 ticks to settle, and stops sooner if something covers it.
        // Taking input is not enough for a turn: the board must also be idle, with no tutorial
        // page up.
        for (int looks = 0; looks < 100 && IsOnBoard && !BlockControlManager.Instance.TakesInput; looks++)
            game.Tick(10);
        return IsOnBoard && BlockControlManager.Instance.IsIdle && game.TutorialPage == null;
    }

    /// <summary>Presses the least worn of a few buttons, which leads into the far corners sooner than pure chance.</summary>
    private void PressButton()
    {
        // One to three draws, perhaps of the same button twice; draws that found nothing are
        // dropped. The list is fixed at once, since enumerating again would draw other buttons.
        var rivals = Enumerable.Range(0, whim.Range(1, Rivals + 1)).Select(_ => AnyButton()).OfType<Collider>().ToList();
        if (rivals.MinBy(button => presses.GetValueOrDefault(NameOf(button))) is not { } chosen)
        {
            Input("wait", () => game.Seconds(.3));
            return;
        }
        // Counted before the click, because the click may change the top popup and with it the
        // button's key.
        presses[NameOf(chosen)] = presses.GetValueOrDefault(NameOf(chosen)) + 1;
        Input($"press {chosen.Node.Name}", () => game.Click(chosen.ScreenCentre));

        (string?, string) NameOf(Collider button) => (UIPopup.InstanceOrNull?.m_TopPopup?.Node.Name, button.Node.Name);
    }

    private void TapAtOnce(params Vector2[] points)
    {
        // No tick comes between the taps, so the game meets them in a single frame.
        foreach (var point in points)
        {
            game.Stage.Pointer.Down(point);
            game.Stage.Pointer.Up(point);
        }
        game.Tick();
    }

    private Vector2 AnyPoint() => new(whim.Range(0, game.Window.ViewSize.X), whim.Range(0, game.Window.ViewSize.Y));

    /// <summary>A control of the interface that a click would reach, if a few glances find one.</summary>
    private Collider? AnyButton()
    {
        // The search starts at the front overlay, or else at the top popup. While a tutorial page
        // shows, the popup is passed over and the whole interface is searched. Before the game is
        // up, the search starts at the root.
        var front = !IsUp ? game.Root
            : UIPopup.Instance.List_Overlay.LastOrDefault()?.Node ?? (game.TutorialPage == null ? game.TopPopup?.Node : null);
        colliders.Clear();
        Gather(front ?? UIManager.Instance.Node);
        // Null may be mere bad luck: with more than 12 candidates, the one that can be clicked may
        // not be drawn.
        for (int glance = 0; glance < Glances && colliders.Count > 0; glance++)
        {
            if (whim.Take(colliders) is var collider && game.CanClick(collider))
                return collider;
        }
        return null;
    }

    private void Gather(Node node)
    {
        // A node that is inactive or not interactable rules out its whole subtree.
        if (!node.Active || !node.Interactable)
            return;
        var view = new Engine.Rect(Vector2.Zero, game.Window.ViewSize);
        // Clicks aim at the centre, so a collider whose centre is out of view is no use, even if
        // its edge shows.
        if (node.Get<Collider>() is { IsLive: true } collider && view.Contains(collider.ScreenCentre))
            colliders.Add(collider);
        foreach (var child in node.Children)
            Gather(child);
    }
}
