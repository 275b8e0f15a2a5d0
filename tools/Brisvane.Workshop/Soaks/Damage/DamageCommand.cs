/*
 * Offers the damage soak on the command line. Create declares the options and ties them to Run,
 * which stages one accident per seed, prints the totals as one line of JSON and returns the exit
 * code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Brisvane.Workshop.Soaks.Damage;

public static class DamageCommand
{
    public static Command Create()
    {
        var mutations = new Option<int>("--mutations") { Description = "Damaged files to try.", Required = true };
        // Left out, it is null, and Accident.Stage then picks the kind from the seed.
        var only = new Option<Victim?>("--only") { Description = "One kind of file, instead of all by turns." };
        var seed = Soak.SeedOption();
        var command = new Command("damage", "Damages files, plays with each, and prints one JSON line.") { mutations, only, seed };
        command.SetAction(line => Run(line.GetValue(mutations), line.GetValue(only), line.GetValue(seed)));
        return command;
    }

    private static int Run(int mutations, Victim? only, ulong first)
    {
        // The command text asks for one mutation and repeats --only, since the same seed with
        // another choice of kind would damage another file.
        var results = Soak.Run($"damage --mutations 1{(only == null ? "" : $" --only {only}")}", first, mutations,
            seed => Accident.Stage(seed, only), result => result.Fault);
        // Results with a fault are counted as errors or stuck, and the rest as refused or played,
        // so the four sums add up to the mutations.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            mutations = results.Length,
            errors = results.Count(result => result.Fault is { IsStuck: false }),
            stuck = results.Count(result => result.Fault is { IsStuck: true }),
            files = results.GroupBy(result => result.Victim).OrderBy(kind => kind.Key).ToDictionary(kind => kind.Key, kind => new
            {
                refused = kind.Count(result => result is { Refused: true, Fault: null }),
                played = kind.Count(result => result is { Refused: false, Fault: null }),
            }),
        }));
        // One fault is enough for exit code 1; a refusal is a good outcome and does not count.
        return results.Any(result => result.Fault != null) ? 1 : 0;
    }
}
