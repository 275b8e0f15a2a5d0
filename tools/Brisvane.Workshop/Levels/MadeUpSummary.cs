using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Levels;

/// <summary>For the lobby's tests and shots, which must not depend on how many levels are packaged.</summary>
public static class MadeUpSummary
{
    /// <summary>A game of so many plain levels, all of version 1 and every seventh hard.</summary>
    public static TestGameOptions Of(int levels)
    {
        D_Level normal = Plain(hard: 0), hard = Plain(hard: 1);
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

    private static D_Level Plain(int hard) =>
        new(isNew: true) { version = 1, hardlevel = hard, movecount = 20, mission = [new(default, 10)], boards = [D_Board.Plain()] };
}
