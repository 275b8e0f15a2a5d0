/*
 * Splits the wanted kills into runs of at most KillsAFolder, each with its own seed, and leaves
 * the killing to Hitman.Work. Create wires the options to Run, which adds up the results, prints
 * them as one JSON line and returns 1 if a run ended in a fault.
 */
using System.CommandLine;
using System.Text.Json;
using Brisvane.Engine;

namespace Brisvane.Workshop.Soaks.Kills;

public static class KillCommand
{
    private const int KillsAFolder = 20;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };
        var seed = Soak.SeedOption();
        var command = new Command("kill", "Kills the real program while it earns and spends, and prints one JSON line.") { kills, seed };
        command.SetAction(line => Run(line.GetValue(kills), line.GetValue(seed)));
        return command;
    }

    private static int Run(int kills, ulong first)
    {
        // For 50 kills there are three runs, of 20, 20 and 10. Dividing as double and rounding up
        // keeps the last, shorter run from being lost.
        var results = Soak.Run($"kill --kills {KillsAFolder}", first, (int)Math.Ceiling((double)kills / KillsAFolder), seed =>
            Hitman.Work(new Chance(seed), Math.Min(KillsAFolder, kills - (int)(seed - first) * KillsAFolder)), result => result.Fault);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            kills = results.Sum(result => result.Kills),
            errors = results.Count(result => result.Fault != null),
            mid_write = results.Sum(result => result.MidWrite),
            flushes = results.Sum(result => result.Deals),
            purchases = results.Sum(result => result.Purchases),
        }));
        return results.Any(result => result.Fault != null) ? 1 : 0;
    }
}
