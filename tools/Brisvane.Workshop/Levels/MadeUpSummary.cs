using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Levels;

/// <summary>For the lobby's tests and shots, which must not depend on how many levels are packaged.</summary>
public static class MadeUpSummary
{
    /// <summary>A game that believes in so many levels, all of version 1 and every seventh hard.</summary>
    public static TestGameOptions Of(int levels)
    {
        var summary = new D_Summary();
        for (int level = 1; level <= levels; level++)
            summary.Add(new D_Level { version = 1, hardlevel = level % 7 == 0 ? 1 : 0 });
        return new() { Content = new Dictionary<string, string?> { [PackagedLevels.SummaryFile] = JJsonMgr.ToJson(summary) } };
    }
}
