using System.IO.Enumeration;
using Brisvane.Engine;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>A feature's shots. Every class that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Motion as a row of frames, one every so many ticks from the state that the shot reached.</summary>
/// <param name="Crop">The part of each frame to keep, in a 720 by 1280 frame whose y grows downwards.</param>
public sealed record Strip(int Frames, int EveryTicks, Rect? Crop = null);

/// <summary>A picture of the game: its name, and how a newly started game gets there.</summary>
public sealed record Shot(string Name, Action<TestGame> Drive)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots).OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    public TestGameOptions Options { get; init; } = new();

    public Strip? Strip { get; init; }

    /// <summary>Whether a name fits a pattern in which * stands for anything.</summary>
    public static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);
}
