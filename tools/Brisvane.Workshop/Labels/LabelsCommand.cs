using System.CommandLine;
using Brisvane.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Workshop.Labels;

/// <summary>Every fault is one "language: text id: shot: reason: text" line.</summary>
public static class LabelsCommand
{
    public static Command Create()
    {
        var wanted = new Argument<Language[]>("languages") { Description = "All of them by default." };
        var command = new Command("labels", "Lays out every screen and lists the texts that overflow or shrink too far.") { wanted };
        command.SetAction(line =>
        {
            var languages = line.GetValue(wanted) is [_, ..] given ? given : TextChecks.LanguagesIn(PackagedContent.Files).ToArray();
            // Stops at a table that is absent or unreadable, where the game would show English.
            Array.ForEach(languages, language => TextChecks.Read(PackagedContent.Files, language));
            var shots = languages.Length > 1 ? LabelSurvey.Covering(Shot.All) : Shot.All;
            var faults = languages.SelectMany(language => LabelSurvey.Faults(language, shots)).ToList();
            faults.ForEach(line.InvocationConfiguration.Output.WriteLine);
            line.InvocationConfiguration.Error.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
