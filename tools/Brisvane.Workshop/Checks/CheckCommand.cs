/*
 * Builds the check command and runs the content checks behind it. The action either puts the given
 * paths through LevelChecks.LevelFile or has Run take the packaged content through the Checks
 * array in order. A check turns a file system into lines of text, and Guarded makes a line of a
 * ContentException that stops it. Other check classes call Guarded too, around one level, language
 * or picture, so that a broken one does not hide the faults of the rest.
 */
using System.CommandLine;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Checks;

/// <summary>The content lint. Every fault is one "file: field: reason" line.</summary>
public static class CheckCommand
{
    /// <summary>A new check is one more line here.</summary>
    private static readonly Func<IFileSystem, IEnumerable<string>>[] Checks =
    [
        LevelChecks.Levels,
        LevelChecks.Summary,
        CampaignChecks.Levels,
        _ => CampaignChecks.Patterns(Ledger.Load()),
        TutorialChecks.Tutorials,
        TableChecks.DataTables,
        SeasonChecks.Tables,
        PriceChecks.Tables,
        GiftChecks.Tables,
        WheelChecks.Tables,
        TableChecks.TextTables,
        TextChecks.English,
        TextChecks.Translations,
        FontChecks.Files,
        FontChecks.Glyphs,
        MediaChecks.Sounds,
        MediaChecks.Pictures,
        PictureUseChecks.Pictures,
    ];

    public static Command Create()
    {
        var files = new Argument<string[]>("LEVEL_FILE") { Description = "Check only these levels.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("check", "Checks the packaged content, or some level files.") { files };
        command.SetAction(line =>
        {
            // The pattern needs at least one path, so an empty list leads to the full run.
            var faults = line.GetValue(files) is [_, ..] paths ? [.. paths.SelectMany(LevelChecks.LevelFile)] : Run(PackagedContent.Files);
            // The faults go to standard output and the tally to standard error, so piped output
            // holds nothing but fault lines.
            faults.ForEach(line.InvocationConfiguration.Output.WriteLine);
            line.InvocationConfiguration.Error.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Several checks load the same tables, so one broken file can stop them all with the same
    /// message; Distinct reduces that to one line.
    /// </summary>
    public static List<string> Run(IFileSystem content) => [.. Checks.SelectMany(check => Guarded(() => check(content))).Distinct()];

    /// <summary>A check's faults. A file that stops it is a fault like any other.</summary>
    internal static List<string> Guarded(Func<IEnumerable<string>> check)
    {
        try
        {
            // The sequence has to be enumerated inside the try, because a lazy check throws only
            // then. Faults found before the exception are dropped with the unfinished list.
            return [.. check()];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }
}
