/*
 * Brings the game to rest from wherever it is, or throws. ComeToRest waits, tests for rest and
 * otherwise makes one more input, until its tries run out. Rest is an open editor, a lobby that
 * can be clicked or a board with a turn; the last two must also be free of faults, unless
 * Forgiving is set, and the board must take a move.
 */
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
    private const int MostTries = 400, LongestShow = 10;

    private bool IsInLobby => GameManager.Instance.m_GameScene == GameScene.Room && IsUncovered && game.CanClick(game.Room.m_Btn_Setting);

    private bool HasTurn => IsOnBoard && BlockControlManager.Instance.IsIdle && game.TutorialPage == null;

    public void ComeToRest()
    {
        // Upset may have left a facility in another state, which could keep the game from resting.
        foreach (var facility in Enum.GetValues<Facility>())
            game.Line[facility] = FacilityState.Ready;
        for (int tries = 0; tries < MostTries; tries++)
        {
            // An exit code ends the wait too, so that the next Input can restart a game that
            // closed with 0, or throw for another code.
            game.Until(() => IsUp || IsInEditor || game.Window.ExitCode != null).Seconds(.5);
            if (IsInEditor || (IsUp && IsAtRest()))
                return;
            // A purchase sheet gets Esc and not a press, so that it is not confirmed here. On a
            // board that takes no input, three tries in four click anywhere and the fourth presses
            // a button.
            if (!IsUp || FrontSheet is PurchaseSheet || (!IsUncovered && whim.Coin()))
                Input("Esc", () => game.Back());
            else if (IsOnBoard && !BlockControlManager.Instance.TakesInput && tries % 4 != 0)
                Input("click anywhere", () => game.Click(AnyPoint()).Seconds(1));
            else
                PressButton();
        }
        string shown = string.Join(" | ", game.Texts.TakeLast(30));
        throw new TimeoutException($"Stuck in {GameManager.Instance.m_GameScene}, {game.PlayState}: {shown}");
    }

    private bool IsAtRest() => IsInLobby ? Holds(() => IsInLobby, LobbyFault) : Holds(() => HasTurn, BoardFault) && TakesAMove();

    /// <summary>Whatever is wrong may be on its way to being right, so it is a fault only when it lasts.</summary>
    private bool Holds(Func<bool> atRest, Func<string?> faultOf)
    {
        // A fault seen at 0, 1 and 2 seconds but gone at 3 gives true; one still there at 10
        // throws. If the game leaves its rest meanwhile, the answer is false and ComeToRest goes
        // on trying.
        for (int seconds = 0; atRest(); seconds++, game.Seconds(1))
        {
            if (Forgiving || (Leftover() ?? faultOf()) is not { } fault)
                return true;
            if (seconds == LongestShow)
                throw new InvalidOperationException($"At rest: {fault}");
        }
        return false;
    }

    /// <summary>
    /// Asked only at rest, when no popup is on the stack, so whatever a popup would account for is
    /// a fault.
    /// </summary>
    private static string? Leftover() =>
        UIPopup.Instance.List_TotalPopup.Find(popup => popup.Node.Active) is { } stray ? $"{stray.m_Type} shows, but is not on the stack"
        : UIPopup.Instance.BackgroundDepth != null ? "the screen is dimmed for no popup"
        : AdsManager.Instance.IsShowMRec ? "a popup has left its advert behind"
        : Engine.Time.Scale != 1 ? "time runs at the wrong speed"
        : null;

    private string? LobbyFault()
    {
        var shown = (game.Room.m_GoldCounter.Value, game.Room.m_DiaCounter.Value);
        var owned = (Save.Data.GetGold(), Save.Data.GetDia());
        return shown != owned ? $"the counters show {shown} for {owned}" : null;
    }

    private string? BoardFault() => BoardInspector.FaultOf(game.Board);

    private bool TakesAMove()
    {
        Bot.Random.Choose(game.Board, whim).MakeIn(game);
        // A move that is accepted takes the turn away, so on true the board is no longer waiting
        // for one. The move bypasses Input, and so is neither counted nor added to the trail.
        return !HasTurn;
    }
}
