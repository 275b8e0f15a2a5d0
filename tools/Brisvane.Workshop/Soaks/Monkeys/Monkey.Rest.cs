using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Workshop.Soaks.Monkeys;

// The test for being stuck: from anywhere, a patient player gets to a lobby that listens or to a board that takes a move.
public sealed partial class Monkey
{
    private const int MostTries = 400;

    private bool IsInLobby => GameManager.Instance.m_GameScene == GameScene.Room && IsUncovered
        && game.FindButton(KX_Text.Get(TextId.TabEvents)) != null;

    private bool HasTurn => IsOnBoard && BlockControlManager.Instance.IsIdle && game.TutorialPage == null;

    public void ComeToRest()
    {
        foreach (var facility in Enum.GetValues<Facility>())
            game.Line[facility] = FacilityState.Ready;
        for (int tries = 0; tries < MostTries; tries++)
        {
            game.Until(() => IsUp || game.Window.ExitCode != null).Seconds(.5);
            if (IsUp && (IsInLobby || (HasTurn && TakesAMove())))
                return;
            if (!IsUp || (!IsUncovered && whim.Coin()))
                Input("Esc", () => game.Back());
            else if (IsOnBoard && !BlockControlManager.Instance.TakesInput && tries % 4 != 0)
                Input("click anywhere", () => game.Click(AnyPoint()).Seconds(1));
            else
                PressButton();
        }
        throw new TimeoutException($"Stuck in {GameManager.Instance.m_GameScene}, {game.PlayState}: {string.Join(" | ", game.Texts.TakeLast(30))}");
    }

    private bool TakesAMove()
    {
        if (BoardInspector.FaultOf(game.Board) is { } fault)
        {
            // A block that was let go a moment ago may still be on its way home.
            game.Seconds(1);
            return HasTurn && BoardInspector.FaultOf(game.Board) == fault ? throw new InvalidOperationException(fault) : false;
        }
        Bot.Random.Choose(game.Board, whim).MakeIn(game);
        return !HasTurn;
    }
}
