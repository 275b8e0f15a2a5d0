/*
 * Builds the "levels" command, whose subcommands draft, calibrate, draw, plot and summarise the
 * packaged levels. OnLevels gives a subcommand its list of level numbers and turns the action's
 * result into an exit code. Those that change levels also go through OnBench, which opens a
 * Workbench for the work and finishes it afterwards. The curve and summary commands take no level
 * numbers, and set their actions themselves.
 */
using System.CommandLine;
using System.Text.Json;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Workshop.Levels;

public static class LevelsCommand
{
    public static Command Create() => new("levels", "Works on the packaged levels.")
    {
        Draft(),
        Calibrate(),
        Sheets(),
        Curve(),
        Summary(),
    };

    private static Command Draft()
    {
        var anew = new Option<bool>("--anew") { Description = "Choose other recipes than those in the ledger." };
        return OnLevels(new("draft", "Writes levels from their hand-made sketches, or else from patterns.") { anew }, (line, numbers) => OnBench(bench =>
        {
            // Each draft is on the bench before the next one starts, so the order of the numbers
            // matters: a newly chosen recipe is weighed against the levels drafted just before it.
            numbers.ForEach(number => Console.WriteLine($"{number}: {bench.Draft(number, line.GetValue(anew))}"));
            return true;
        }));
    }

    private static Command Calibrate()
    {
        var games = new Option<ushort>("--games") { Description = "Games a level.", DefaultValueFactory = _ => 60 };
        // The option's type already rules out negative numbers, and zero is raised to one game. A
        // run that returns false makes the exit code 1, though the bench is still finished.
        return OnLevels(new("calibrate", "Sets moves and star scores by the greedy bot's games.") { games },
            (line, numbers) => OnBench(bench => new Calibrator(bench, Math.Max((int)line.GetValue(games), 1)).Run(numbers)));
    }

    private static Command Sheets()
    {
        var output = new Option<string>("--out") { Description = "The folder for the PNG files.", Required = true };
        return OnLevels(new("sheets", "Draws contact sheets of levels.") { output }, (line, numbers) =>
        {
            // The folder is created if need be, and one that exists is kept with its files.
            LevelSheets.Write(numbers, Directory.CreateDirectory(line.GetRequiredValue(output)).FullName);
            return true;
        });
    }

    private static Command Curve()
    {
        var playtest = new Argument<string>("PLAYTEST_FILE") { Description = "What a playtest of packaged levels printed." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var command = new Command("curve", "Plots a playtest's win rates, and says how well they keep to their bands.") { playtest, output };
        command.SetAction(line =>
        {
            var verdicts = Verdict.ReadAll(line.GetRequiredValue(playtest));
            DifficultyPlot.Write(verdicts, line.GetRequiredValue(output));
            // The property names are the keys of the printed JSON. A level whose Miss is above 0
            // but within the tolerance appears in neither in_band nor far_from_band.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                levels = verdicts.Count,
                stuck = verdicts.Sum(verdict => verdict.Stuck),
                errors = verdicts.Sum(verdict => verdict.Errors),
                never_won = verdicts.Where(verdict => verdict.Wins == 0).Select(verdict => verdict.Level),
                in_band = verdicts.Count(verdict => verdict.Miss == 0),
                far_from_band = verdicts.Where(verdict => verdict.Miss > Verdict.Tolerance).Select(verdict => verdict.Level),
            }));
        });
        return command;
    }

    private static Command Summary()
    {
        var command = new Command("summary", "Writes the summary of all levels, which the lobby reads.");
        command.SetAction(_ =>
        {
            // This reads the files from level 1 to the highest, so a gap in the numbers stops it
            // before the summary is replaced.
            var summary = PackagedLevels.WriteSummary(PackagedContent.Files);
            Console.WriteLine($"{PackagedContent.Files.Describe(PackagedLevels.SummaryFile)}: {summary.LevelCount} levels");
        });
        return command;
    }

    private static Command OnLevels(Command command, Func<ParseResult, List<int>, bool> action)
    {
        var levels = new Argument<string[]>("levels") { Description = "Numbers, or ranges like 1-7.", Arity = ArgumentArity.OneOrMore };
        command.Add(levels);
        // The list is complete before the action starts, so a bad argument stops the command with
        // nothing written. Overlaps count once: "1-3 2-5" gives 1 to 5, in that order.
        command.SetAction(line => action(line, [.. line.GetRequiredValue(levels).SelectMany(Numbers).Distinct()]) ? 0 : 1);
        return command;

        static IEnumerable<int> Numbers(string text) =>
            PlaytestCommand.Range(text) is { } range && range.First() > 0 ? range : throw new ContentException(text, "is neither a level nor a range of levels");
    }

    // The ledger must match the files that were written, even when a later level fails.
    private static bool OnBench(Func<Workbench, bool> work)
    {
        // This stays outside the try: when the levels or the ledger cannot be loaded, there is no
        // bench to finish, and the ledger file is left alone.
        var bench = new Workbench();
        try
        {
            return work(bench);
        }
        finally
        {
            bench.Finish();
        }
    }
}
