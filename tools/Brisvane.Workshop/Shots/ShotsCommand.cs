/*
 * Offers a command that draws the shots and contact sheets whose names fit the given patterns into
 * PNG files. Create reads the arguments and hands Run the patterns, the folder and a function that
 * adjusts each shot's own options. Run checks the patterns, then takes the shots through one
 * Studio and writes the sheets. Both go through Write, which turns an exception into a count, and
 * the command returns 0 only if none failed.
 */
using System.CommandLine;
using Brisvane.Desktop.Windowing;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Art;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>Writes pictures of the game's screens, and contact sheets of its art.</summary>
public static class ShotsCommand
{
    private const int SheetCell = 256;

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Which shots; * stands for anything. All of them by default." };
        var output = new Option<string>("--out") { Description = "The folder for the PNG files.", Required = true };
        var language = new Option<Language>("--language", "--lang") { Description = "English by default." };
        var size = PixelSize.Option();
        var command = new Command("shots", "Draws screens, popups and boards through the real renderer.") { names, output, language, size };
        command.SetAction(line =>
        {
            string[] patterns = line.GetValue(names) is { Length: > 0 } given ? given : ["*"];
            // Language and drawing are set over whatever a shot chose, but its window size stays
            // unless a size was given.
            return Run(patterns, Directory.CreateDirectory(line.GetRequiredValue(output)).FullName,
                options => options.In(line.GetValue(language)) with { Size = line.GetValue(size) ?? options.Size, Draws = true });
        });
        return command;
    }

    private static int Run(string[] patterns, string folder, Func<TestGameOptions, TestGameOptions> adjust)
    {
        var sheets = PackagedContent.Art.Pictures
            .GroupBy(picture => "art-" + Path.GetFileName(Path.GetDirectoryName(picture.Recipe.File))!.ToLowerInvariant()).ToList();
        var known = Shot.All.Select(shot => shot.Name).Concat(sheets.Select(sheet => sheet.Key)).ToList();
        // A pattern that fits nothing ends the run before a picture is written; only the first
        // such pattern is named.
        if (patterns.FirstOrDefault(pattern => !known.Any(name => Shot.Matches(pattern, name))) is { } unknown)
            throw new ContentException(unknown, $"no shot has such a name; there are: {string.Join(' ', known)}");

        bool IsWanted(string name) => patterns.Any(pattern => Shot.Matches(pattern, name));
        int failures = 0;
        if (Shot.All.Where(shot => IsWanted(shot.Name)).ToList() is { Count: > 0 } shots)
        {
            // Opened only when some shot is wanted, so a run for sheets alone needs no hidden
            // window.
            using var studio = new Studio();
            foreach (var shot in shots)
                failures += Write(folder, shot.Name, file => studio.Take(shot with { Options = adjust(shot.Options) }, file));
        }
        foreach (var sheet in sheets.Where(sheet => IsWanted(sheet.Key)))
        {
            // A single picture more than 512 high puts the whole sheet on cells of 256; otherwise
            // 0 is passed.
            int cell = sheet.Any(picture => picture.Size.Y > 2 * SheetCell) ? SheetCell : 0;
            failures += Write(folder, sheet.Key, file => ContactSheet.Write(PackagedContent.Art, [.. sheet], file, cell));
        }
        return failures == 0 ? 0 : 1;
    }

    // One broken screen does not keep the others from being drawn.
    private static int Write(string folder, string name, Action<string> draw)
    {
        string file = Path.Combine(folder, name + ".png");
        try
        {
            draw(file);
            Console.WriteLine(file);
            return 0;
        }
        catch (Exception error)
        {
            // A content error is told by its message alone; others are printed whole, with their
            // stack trace.
            Console.Error.WriteLine($"{name}: {(error is ContentException ? error.Message : error)}");
            return 1;
        }
    }
}
