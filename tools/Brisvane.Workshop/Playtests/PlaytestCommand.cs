/*
 * Defines the playtest command, which plays levels with a bot and sums up each as a line of JSON.
 * Resolve turns each argument into levels, PlayMany plays one level over a run of seeds, and
 * Report prints the totals and sends the faults to the error stream. The exit code is 1 if any
 * game got stuck or failed with an error; a lost game is an ordinary result.
 */
using System.CommandLine;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Playtests;

public static class PlaytestCommand
{
    private const string RandomPrefix = "random:";

    public static Command Create()
    {
        var levels = new Argument<string[]>("levels")
        {
            Description = "A number, a range like 1-7, level files, sketches, or random:A-B for made-up levels.",
            Arity = ArgumentArity.OneOrMore,
        };
        var games = new Option<int>("--games") { Description = "Games a level.", DefaultValueFactory = _ => 20 };
        var seed = new Option<ulong>("--seed") { Description = "The first game's seed; the others count up from it.", DefaultValueFactory = _ => 1 };
        var bot = new Option<Bot>("--bot") { Description = "Who plays." };
        var command = new Command("playtest", "Lets a bot play levels, and prints one JSON line for each.") { levels, games, seed, bot };
        command.SetAction(line =>
        {
            bool sound = true;
            // The &= still calls Report after a failure, so one bad level does not stop the rest.
            // Arguments are resolved one by one as the loop gets to them, so a file that cannot be
            // loaded shows up only after the levels before it were played.
            foreach (var (name, number, level) in line.GetRequiredValue(levels).SelectMany(Resolve))
                sound &= Report(name, () => PlayMany(number, level, line.GetValue(bot), line.GetValue(seed), line.GetValue(games)));
            return sound ? 0 : 1;
        });
        return command;
    }

    public static GameResult[] PlayMany(int number, D_Level level, Bot bot, ulong firstSeed, int games) =>
        Seeds.Run(firstSeed, games, seed => Playtest.Play(number, level, bot, seed));

    /// <summary>
    /// Covers each game's final board and score, in order, cut to 16 hex digits. Equal digests
    /// suggest that the games ended alike; moves and frames are left out, and a game with a fault
    /// adds only an empty ending and a score of 0.
    /// </summary>
    public static string Digest(IEnumerable<GameResult> results) => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', results.Select(result => $"{result.Ending} {result.Score}")))))[..16];

    /// <summary>
    /// The level is an object so that a number is written to JSON as a number and a name as a
    /// string.
    /// </summary>
    private static bool Report(object level, Func<GameResult[]> play)
    {
        // This is processor time for the whole process, so with several threads it can exceed the
        // time on the clock.
        var before = Environment.CpuUsage.TotalTime;
        var results = play();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            level,
            games = results.Length,
            wins = results.Count(result => result.Outcome == Outcome.Won),
            stuck = results.Count(result => result.Outcome == Outcome.Stuck),
            errors = results.Count(result => result.Outcome == Outcome.Error),
            frames = results.Sum(result => result.Frames),
            seconds = Math.Round((Environment.CpuUsage.TotalTime - before).TotalSeconds, 3),
            digest = Digest(results),
        }));
        var failed = results.Where(result => result.Fault != null).ToList();
        failed.ForEach(result => Console.Error.WriteLine($"level {level}, seed {result.Seed}: {result.Fault}"));
        return failed.Count == 0;
    }

    /// <summary>
    /// Numbers win over files: 12 means the packaged level, while ./12 means a file. A random:
    /// argument without a proper range is taken as a path too.
    /// </summary>
    private static IEnumerable<(object Name, int Number, D_Level Level)> Resolve(string argument)
    {
        if (argument.StartsWith(RandomPrefix, StringComparison.Ordinal) && Range(argument[RandomPrefix.Length..]) is { } seeds)
            return seeds.Select(seed => ((object)$"{RandomPrefix}{seed}", RandomLevels.Number, RandomLevels.Make((ulong)seed)));
        if (Range(argument) is { } numbers)
            return numbers.Select(number => ((object)number, number, Load(PackagedContent.Files, PackagedLevels.FileOf(number))));
        var folder = new DiskFileSystem(Path.GetDirectoryName(Path.GetFullPath(argument))!);
        return [(argument, TestGame.SketchLevel, Load(folder, Path.GetFileName(argument)))];
    }

    internal static IEnumerable<int>? Range(string text)
    {
        // A part that is not a number from 0 to 65535 becomes -1, which the next line refuses. So
        // 7 gives one number and 1-7 gives seven, while 7-1, 1-2-3 and -5 give null.
        int[] ends = [.. text.Split('-').Select(end => ushort.TryParse(end, CultureInfo.InvariantCulture, out ushort number) ? number : -1)];
        return ends.Length <= 2 && ends[0] >= 0 && ends[^1] >= ends[0] ? Enumerable.Range(ends[0], ends[^1] - ends[0] + 1) : null;
    }

    /// <summary>
    /// The extension picks the reader, but both kinds go through the same validator before play.
    /// </summary>
    private static D_Level Load(IFileSystem folder, string file) => LevelValidator.Require(
        file.EndsWith(SketchFiles.Extension, StringComparison.Ordinal) ? SketchFiles.Load(folder, file) : JJsonMgr.Load<D_Level>(folder, file),
        folder.Describe(file), LevelUse.Play);
}
