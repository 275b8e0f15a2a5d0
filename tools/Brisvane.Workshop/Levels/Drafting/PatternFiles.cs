using System.Collections.Concurrent;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>The patterns under tools/levels/patterns, and the parts that they include.</summary>
public static class PatternFiles
{
    private const string Folder = "patterns", Extension = ".pattern";

    private static readonly ConcurrentDictionary<string, string[]> lines = [];

    /// <summary>Names like "ordinary/moat". Hard levels are ordinary ones with fewer moves to spare.</summary>
    public static List<string> For(LevelRole role)
    {
        string shelf = role switch { LevelRole.Treasure => "treasure", LevelRole.Boss => "boss", _ => "ordinary" };
        return [.. SketchFiles.Folder.ListFiles($"{Folder}/{shelf}").Select(file => $"{shelf}/{Path.GetFileNameWithoutExtension(file)}")];
    }

    public static string Describe(string name) => SketchFiles.Folder.Describe(PathOf(name));

    /// <summary>The lines that are neither blank nor comments.</summary>
    public static string[] Lines(string name) => lines.GetOrAdd(name, static name => SketchFiles.Folder.FileExists(PathOf(name))
        ? [.. SketchFiles.Folder.ReadText(PathOf(name)).Split('\n', StringSplitOptions.TrimEntries).Where(line => line is not ("" or [';', ..]))]
        : throw new ContentException(Describe(name), "does not exist"));

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";
}
