/*
 * Works in rounds: the levels are calibrated in parallel, each result goes to the bench at once,
 * and misfits with a recipe are drafted anew for the next round. The workers share the bench and
 * the result lists, which they change only while holding the lock.
 */
using System.Collections.Concurrent;

namespace Brisvane.Workshop.Levels;

/// <summary>Calibrates many levels, one on each core, and drafts again those whose recipes cannot be made to fit.</summary>
internal sealed class Calibrator(Workbench bench, int games)
{
    /// <summary>
    /// The last round drafts nothing, so a level is drafted again at most seven times.
    /// </summary>
    private const int MostRounds = 8;

    private readonly Lock turn = new();

    /// <summary>Returns whether every level ended as its plan wants it.</summary>
    public bool Run(List<int> numbers)
    {
        bool sound = true;
        for (int round = 1; numbers.Count > 0; round++)
        {
            var misfits = CalibrateAll(numbers, ref sound);
            // Drafting waits for the round's end, so that the result does not depend on which core was quicker.
            numbers = misfits.FindAll(number => round < MostRounds && bench.RecipeOf(number) != null);
            // A misfit that is dropped, for want of a recipe or of rounds, makes the run unsound
            // for good: 5 misfits with 4 kept gives false.
            sound &= numbers.Count == misfits.Count;
            numbers.ForEach(number => Console.WriteLine($"{number}: drafted again from {bench.Draft(number, anew: true)}"));
        }
        return sound;
    }

    private List<int> CalibrateAll(List<int> numbers, ref bool sound)
    {
        // Read from the bench before the workers start, since they write to it.
        var jobs = numbers.ConvertAll(number => (Number: number, Level: bench[number], Recipe: bench.RecipeOf(number), Pinned: Workbench.PinnedMoves(number)));
        List<int> misfits = [], broken = [];
        // Without buffering a core takes one level at a time, so none wait behind a slow one.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                var result = Calibration.Of(new(job.Number), job.Level, job.Recipe, job.Pinned, games);
                lock (turn)
                {
                    Keep(job.Number, result);
                    if (result.Warning != null)
                        misfits.Add(job.Number);
                }
            }
            catch (InvalidOperationException error)
            {
                // A level whose game failed is not retried, and its result never reaches the
                // bench.
                Console.Error.WriteLine($"level {job.Number}, {error.Message}");
                lock (turn)
                    broken.Add(job.Number);
            }
        });
        sound &= broken.Count == 0;
        return [.. misfits.Order()];
    }

    /// <summary>
    /// Call only while holding the lock. Misfits are stored too, and the ledger is saved after each
    /// level.
    /// </summary>
    private void Keep(int number, Calibration result)
    {
        bench.Put(number, result.Level, result.Recipe);
        bench.SaveLedger();
        string source = result.Recipe is { } recipe ? $"{recipe.Pattern}, toughness {recipe.Toughness}, {recipe.Colours} colours" : "by hand";
        Console.WriteLine($"{number}: {source}: {result.Figures}{(result.Warning == null ? "" : $" WARNING: {result.Warning}")}");
    }
}
