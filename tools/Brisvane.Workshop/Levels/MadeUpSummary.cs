using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>For the lobby's tests and shots, which must not depend on how many levels are packaged.</summary>
public static class MadeUpSummary
{
    /// <summary>A game of so many plain levels, all of version 1 and every seventh hard.</summary>
    /// <param name="sketch">What every level is instead.</param>
    public static TestGameOptions Of(int levels, string? sketch = null)
    {
        D_Level normal = Level(sketch, hard: 0), hard = Level(sketch, hard: 1);
        string normalText = JJsonMgr.ToJson(normal), hardText = JJsonMgr.ToJson(hard);
        D_Summary summary = new();
        Dictionary<string, string?> files = [];
        for (int level = 1; level <= levels; level++)
        {
            bool isHard = level % 7 == 0;
            summary.Add(isHard ? hard : normal);
            files[PackagedLevels.FileOf(level)] = isHard ? hardText : normalText;
        }

        files[PackagedLevels.SummaryFile] = JJsonMgr.ToJson(summary);
        return new() { Content = files };
    }

    private static D_Level Level(string? sketch, int hard)
    {
        var level = sketch != null ? Sketch.Parse(sketch)
            : new(isNew: true) { movecount = 20, mission = [new(default, 10)], boards = [D_Board.Plain()] };
        (level.version, level.hardlevel) = (1, hard);
        return level;
    }
}
