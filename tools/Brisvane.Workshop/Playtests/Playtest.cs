using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Playtests;

public enum Outcome { Won, Lost, Stuck, Error }

/// <param name="Moves">The moves spent before the level was decided.</param>
/// <param name="Ending">The final board and score as text.</param>
public sealed record GameResult(ulong Seed, Outcome Outcome, int Moves, int Score, long Frames, string Ending, string? Fault);

/// <summary>One game of a level, played by a bot through the pointer, with no boosters, items or continues.</summary>
public static class Playtest
{
    /// <summary>A level may offer free moves for ever, such as boosters that make boosters, but no bot needs so many.</summary>
    private const int MostTurns = 1000;

    /// <summary>Runs a whole game on this thread.</summary>
    public static GameResult Play(int number, D_Level level, Bot bot, ulong seed, TestGameOptions? options = null)
    {
        using var game = new TestGame((options ?? new()) with { Seed = seed });
        var (outcome, moves, fault) = (Outcome.Error, 0, (string?)null);
        try
        {
            moves = Begin(game, number, level).PlayOut(bot, new Chance(seed + 1));
            outcome = game.PlayState is PlayState.Reward or PlayState.Success ? Outcome.Won : Outcome.Lost;
        }
        catch (TimeoutException)
        {
            (outcome, fault) = (Outcome.Stuck, $"stuck in {game.PlayState}, step {StepManager.Instance.m_StateStep}: {BoardInspector.FaultOf(game.Board)}");
        }
        catch (Exception error)
        {
            fault = error.ToString();
        }
        return fault == null
            ? new(seed, outcome, moves, game.Missions.m_TotalScore, game.Stage.Frame, Describe(game.Board), null)
            : new(seed, outcome, 0, 0, game.Stage.Frame, "", fault);
    }

    /// <summary>Takes a new game to the first move of a level, as a player who has just reached it.</summary>
    public static TestGame Begin(TestGame game, int number, D_Level level)
    {
        game.ToTitle(save => save.SetCurrentLevel(Math.Max(number, 1)));
        D_AppSave.SetLuckyBoosterPopup(true);
        return game.PlayLevel(number, level);
    }

    /// <summary>Lets a bot play the running level to its end, inspecting the board at every rest. Returns the moves that it spent.</summary>
    public static int PlayOut(this TestGame game, Bot bot, Chance whim)
    {
        int left = game.Missions.m_MoveCount, atFirst = left;
        for (int turn = 0; !game.SkipTutorial().LevelIsOver; turn++)
        {
            if ((BoardInspector.FaultOf(game.Board) ?? game.Log.Errors.FirstOrDefault()) is { } fault)
                throw new InvalidOperationException($"At rest {turn}: {fault}");
            if (turn == MostTurns)
                throw new TimeoutException("The level never ends.");
            var move = bot.Choose(game.Board, whim);
            move.MakeIn(game);
            if (BlockControlManager.Instance.IsIdle)
                throw new InvalidOperationException($"At rest {turn}: {move} was not taken.");
            game.Settle();
            left = game.PlayState is PlayState.Reward or PlayState.Success ? game.Missions.m_RemainMove : game.Missions.m_MoveCount;
        }
        return game.Log.Errors.FirstOrDefault() is { } logged ? throw new InvalidOperationException(logged) : atFirst - left;
    }

    private static string Describe(Board board) => string.Join(' ', board.List_Cell.Select(cell =>
        $"{(int?)cell.m_Block?.m_Type}{cell.m_Block?.m_Color}{(int?)cell.TopPanel?.m_Type}.{cell.TopPanel?.m_Stack}"));
}
