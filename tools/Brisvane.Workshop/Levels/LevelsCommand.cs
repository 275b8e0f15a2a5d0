using System.CommandLine;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Levels;

public static class LevelsCommand
{
    public static Command Create() => new("levels", "Works on the packaged levels.")
    {
        Summary(),
    };

    private static Command Summary()
    {
        var command = new Command("summary", "Writes the summary of all levels, which the lobby reads.");
        command.SetAction(_ =>
        {
            var summary = PackagedLevels.WriteSummary(PackagedContent.Files);
            Console.WriteLine($"{PackagedContent.Files.Describe(PackagedLevels.SummaryFile)}: {summary.LevelCount} levels");
        });
        return command;
    }
}
