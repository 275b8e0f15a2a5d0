using System.Text.Json;
using Brisvane.Engine.Storage;

namespace Brisvane.Workshop.Levels;

/// <summary>A playtest's line about one level.</summary>
internal sealed record Verdict(int Level, int Games, int Wins, int Stuck, int Errors)
{
    /// <summary>A few dozen games cannot tell a win rate more closely than this.</summary>
    public const double Tolerance = .15;

    public LevelPlan Plan => new(Level);

    public double Rate => (double)Wins / Games;

    /// <summary>How far the win rate lies outside the level's band.</summary>
    public double Miss => Math.Round(Math.Abs(Rate - Math.Clamp(Rate, Plan.Band.Low, Plan.Band.High)), 6);

    public static List<Verdict> ReadAll(string file)
    {
        try
        {
            var verdicts = File.ReadLines(file).Select(line => JsonSerializer.Deserialize<Verdict>(line, JsonSerializerOptions.Web)).ToList();
            return verdicts.Count > 0 && verdicts.TrueForAll(verdict => verdict is { Level: > 0, Games: > 0 })
                ? [.. verdicts.OfType<Verdict>().OrderBy(verdict => verdict.Level)]
                : throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new ContentException(file, error is IOException ? error.Message : "is not the output of a playtest of packaged levels", error);
        }
    }
}
