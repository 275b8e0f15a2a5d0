using System.CommandLine;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Soaks;

/// <summary>What went wrong in one case of a soak.</summary>
public sealed record Fault(bool IsStuck, string Text)
{
    public static Fault Of(Exception error, string setting) => new(error is TimeoutException, $"{setting}\n{error}");
}

/// <summary>What the long random runs share. Each is a row of cases that depend on nothing but their seeds.</summary>
internal static class Soak
{
    /// <summary>The game's own clock cannot catch a frame that never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    public static Option<ulong> SeedOption() =>
        new("--seed") { Description = "The first case's seed; the others count up from it.", DefaultValueFactory = _ => 1 };

    /// <param name="repeat">The command that runs one case alone, up to its seed. It is printed with every fault.</param>
    public static T[] Run<T>(string repeat, ulong first, int count, Func<ulong, T> job, Func<T, Fault?> faultOf) =>
        Seeds.Run(first, count, seed =>
        {
            void Report(string text) => Console.Error.WriteLine($"scripts/workshop {repeat} --seed {seed}: {text}");
            using var watchdog = new Timer(_ =>
            {
                Report("never ends");
                Environment.Exit(1);
            }, null, Patience, Timeout.InfiniteTimeSpan);
            var result = job(seed);
            if (faultOf(result) is { } fault)
                Report(fault.Text);
            return result;
        });
}
