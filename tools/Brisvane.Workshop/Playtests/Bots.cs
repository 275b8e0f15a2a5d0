using Brisvane.Engine;
using Brisvane.Game.Boards;

namespace Brisvane.Workshop.Playtests;

public enum Bot
{
    /// <summary>Sees what a player sees, and takes the move that looks best without guessing what will fall.</summary>
    Greedy,

    Random,
}

public static class Bots
{
    /// <param name="whim">The bot's own chance, which leaves the game's alone.</param>
    public static Move Choose(this Bot bot, Board board, Chance whim)
    {
        var moves = Move.LegalOn(board);
        if (moves.Count == 0)
            throw new InvalidOperationException("The turn has returned, but there is no move to make.");
        if (bot == Bot.Random)
            return whim.Pick(moves);
        var judge = new MoveJudge(board);
        return moves.MaxBy(move => judge.Worth(move) + whim.Range(0, .05f));
    }
}
