using System.Globalization;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>The level files of a content folder, seen from outside a running game.</summary>
public static class PackagedLevels
{
    public const string SummaryFile = DataManager.SummaryResource + Extension;

    private const string Extension = ".json";

    public static string FileOf(int level) => DataManager.LevelResource(level) + Extension;

    /// <exception cref="ContentException">The level is missing or cannot be played.</exception>
    public static D_Level Load(IFileSystem content, int level) =>
        LevelValidator.Require(JJsonMgr.Load<D_Level>(content, FileOf(level)), content.Describe(FileOf(level)), LevelUse.Play);

    /// <summary>The files from level 1 to the highest one there is, whether or not each exists.</summary>
    public static IEnumerable<string> Files(IFileSystem content)
    {
        int highest = content.ListFiles(DataManager.LevelFolder)
            .Select(name => ushort.TryParse(name.Replace(Extension, ""), CultureInfo.InvariantCulture, out ushort level) ? level : 0)
            .DefaultIfEmpty().Max();
        return Enumerable.Range(1, highest).Select(FileOf);
    }

    /// <exception cref="ContentException">A level is missing or malformed.</exception>
    public static D_Summary Summarise(IFileSystem content)
    {
        var summary = new D_Summary();
        foreach (string file in Files(content))
            summary.Add(LevelValidator.Require(JJsonMgr.Load<D_Level>(content, file), content.Describe(file), LevelUse.Edit));
        return summary;
    }

    public static D_Summary WriteSummary(IFileSystem content)
    {
        var summary = Summarise(content);
        content.ReplaceText(SummaryFile, JJsonMgr.ToJson(summary) + "\n");
        return summary;
    }
}
