using Brisvane.Engine.Drawing;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Workshop.Labels;

/// <summary>Plays the shots in a language, without a window, and measures every label that they end on.</summary>
public static class LabelSurvey
{
    /// <summary>Enough of the shots to show every label that any of them shows. Most repeat one another's.</summary>
    public static List<Shot> Covering(IEnumerable<Shot> shots)
    {
        var seen = new HashSet<string>();
        return
        [
            .. shots.AsParallel().AsOrdered().Select(shot => (Shot: shot, Labels: Play(shot, Language.EN, KindsOfLabel))).ToList()
                .Where(scene => scene.Labels.Count(seen.Add) > 0).Select(scene => scene.Shot),
        ];
    }

    /// <summary>One line for each text that does not fit, naming the shot in which it fares worst.</summary>
    public static List<string> Faults(Language language, IEnumerable<Shot> shots) =>
    [
        .. shots.AsParallel().AsOrdered()
            .SelectMany(shot => Play(shot, language, game => new LabelRuler(game).Faults()).Select(fault => (Shot: shot.Name, Fault: fault)))
            .ToList().OrderBy(found => found.Fault.Size).DistinctBy(found => found.Fault.Id ?? (object)found.Fault.Text)
            .OrderBy(found => found.Fault.Id)
            .Select(found => $"{language}: {found.Fault.Id?.ToText() ?? "no id"}: {found.Shot}: {found.Fault.Reason}: "
                + $"\"{found.Fault.Text.Replace("\n", "\\n")}\""),
    ];

    private static List<T> Play<T>(Shot shot, Language language, Func<TestGame, IEnumerable<T>> look)
    {
        using var game = new TestGame(shot.Options.In(language));
        try
        {
            shot.Drive(game);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            throw new InvalidOperationException($"The shot {shot.Name} cannot be reached in {language}: {error.Message}", error);
        }
        return [.. look(game)];
    }

    private static IEnumerable<string> KindsOfLabel(TestGame game) => game.Root.FindAll<Label>()
        .Where(label => label.IsLive && label.Text.Any(char.IsLetter))
        .Select(label => $"{label.Size} {label.Style.Size} {string.Concat(label.Text.Where(char.IsLetter))}");
}
