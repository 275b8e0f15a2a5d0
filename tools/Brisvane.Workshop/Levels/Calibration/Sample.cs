using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>The trials of one level, and what they say about it.</summary>
internal sealed class Sample(int number, D_Level level)
{
    /// <summary>Far from the seeds that playtests start with.</summary>
    private const ulong FirstSeed = 1UL << 40;

    /// <summary>A game that needed 20 moves might as well have needed 19 or 21; spreading each over its neighbours steadies the estimate.</summary>
    private const double Blur = .04;

    /// <summary>Roughly what a spare move earns in the bonus time.</summary>
    private const int SpareMoveScore = 2000;

    private readonly List<Trial> trials = [];

    public int Games => trials.Count;

    public int BestCombo => trials.Max(trial => trial.Combo);

    /// <summary>Plays until there are so many trials.</summary>
    /// <exception cref="InvalidOperationException">A game stuck or erred; the message names its seed.</exception>
    public Sample Grow(int games, int planned, int limit)
    {
        while (trials.Count < games)
        {
            ulong seed = FirstSeed + (ulong)number * 1000 + (ulong)trials.Count * 2;
            try
            {
                trials.Add(Trial.Play(number, level, seed, planned, limit));
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"seed {seed}: {error}", error);
            }
        }
        return this;
    }

    public double WinRate(int moves) => trials.Average(trial => trial.Needed is { } needed ? 1 / (1 + Math.Pow(needed / (moves + .5), 1 / Blur)) : 0);

    /// <summary>The number of moves, up to a limit, with which the win rate comes nearest to a target.</summary>
    public int MovesFor(double target, int limit) =>
        WinRate(limit) < target ? limit : Enumerable.Range(1, limit).MinBy(moves => Math.Abs(WinRate(moves) - target));

    /// <summary>The scores that the wins would have ended with, given so many moves, from low to high.</summary>
    public List<int> Scores(int moves) => [.. trials.Where(trial => trial.Score != null && trial.Needed <= moves)
        .Select(trial => Math.Max(trial.Score!.Value + (moves - trial.Needed!.Value - trial.Spare) * SpareMoveScore, trial.Score.Value / 2)).Order()];
}
