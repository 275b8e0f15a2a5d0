/*
 * Shares a number of random inputs among seeded visits to the game, and prints what they met as
 * one JSON line. Run has Soak.Run make a visit for each seed, while one HeapWatch common to them
 * samples the memory in use. The exit code is 1 if a visit ended in a fault.
 */
using System.CommandLine;
using System.Text.Json;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Soaks.Monkeys;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { Description = "Presses, drags, keys and upsets in all.", Required = true };
        var each = new Option<int>("--each") { Description = "Inputs to each seed.", DefaultValueFactory = _ => 2500 };
        var seed = Soak.SeedOption();
        var command = new Command("monkey", "Uses the whole game at random, and prints one JSON line.") { inputs, each, seed };
        // Run divides by the inputs to each seed, so they are kept at 1 or more.
        command.SetAction(line => Run(line.GetValue(inputs), Math.Max(line.GetValue(each), 1), line.GetValue(seed)));
        return command;
    }

    private static int Run(int inputs, int each, ulong first)
    {
        var heap = new HeapWatch(inputs);
        // For 6000 inputs at 2500 each, three seeds get 2500, 2500 and 1000.
        int Share(ulong seed) => Math.Min(each, inputs - (int)(seed - first) * each);
        var visits = Soak.Run($"monkey --inputs {each} --each {each}", first, (int)Math.Ceiling((double)inputs / each),
            seed => Visit.Make(seed, Share(seed), afterInput: heap.Count), visit => visit.Fault);
        var reached = visits.SelectMany(visit => visit.Popups).ToHashSet();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            inputs = visits.Sum(visit => visit.Inputs),
            errors = visits.Count(visit => visit.Fault is { IsStuck: false }),
            stuck = visits.Count(visit => visit.Fault is { IsStuck: true }),
            popups = reached.Order().Select(type => type.ToString()),
            unreached = PopupCatalog.Types.Except(reached).Select(type => type.ToString()),
            heap_mb = heap.Megabytes,
        }));
        return visits.Any(visit => visit.Fault != null) ? 1 : 0;
    }

    /// <summary>Weighs what is alive after every tenth of the inputs, with the games still running.</summary>
    private sealed class HeapWatch(int inputs)
    {
        private const int Samples = 10;

        private int counted;

        public List<long> Megabytes { get; } = [];

        public void Count()
        {
            // Of 6000 inputs every 600th takes a sample. Below 10 inputs the step is 1, as a
            // remainder by 0 would throw. The increment is atomic, so that visits can count at the
            // same time.
            if (Interlocked.Increment(ref counted) % Math.Max(inputs / Samples, 1) != 0)
                return;
            // A List does not bear writes from several threads at once, and the lock also keeps
            // these full collections from overlapping. The shift by 20 turns bytes into mebibytes.
            lock (Megabytes)
                Megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        }
    }
}
