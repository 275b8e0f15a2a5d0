/*
 * Checks level files one at a time, and the stored summary against the levels it is made from.
 * Levels and LevelFile both end in Level, which loads a file, hands it to LevelValidator and puts
 * the file's description before each fault. Level is guarded, so an unreadable file becomes one
 * fault and the remaining files are still checked.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Checks;

internal static class LevelChecks
{
    public static IEnumerable<string> Levels(IFileSystem content) => PackagedLevels.Files(content).SelectMany(path => Level(content, path));

    /// <summary>A level file anywhere on the disk.</summary>
    public static IEnumerable<string> LevelFile(string file)
    {
        if (!File.Exists(file))
            return [$"{file}: file: does not exist"];
        // A bare file name has no folder part, so the path is made full before it is split.
        return Level(new DiskFileSystem(Path.GetDirectoryName(Path.GetFullPath(file))!), Path.GetFileName(file));
    }

    public static IEnumerable<string> Summary(IFileSystem content)
    {
        var stored = JJsonMgr.Load<D_Summary>(content, PackagedLevels.SummaryFile);
        // Both sides are written out by the same serialiser, so the layout of the stored file
        // cannot make it look stale.
        if (JJsonMgr.ToJson(stored) != JJsonMgr.ToJson(PackagedLevels.Summarise(content)))
            yield return $"{content.Describe(PackagedLevels.SummaryFile)}: file: is stale; run \"scripts/workshop levels summary\"";
    }

    private static List<string> Level(IFileSystem folder, string path) => CheckCommand.Guarded(() =>
        LevelValidator.Check(JJsonMgr.Load<D_Level>(folder, path)).Select(fault => $"{folder.Describe(path)}: {fault}"));
}
