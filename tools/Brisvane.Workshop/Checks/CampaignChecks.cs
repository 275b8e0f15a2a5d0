/*
 * Compares the packaged levels with the level plan, the ledger and one another, which no look at a
 * single file could do. Levels loads them by number, leaves out those that LevelValidator faults,
 * then yields what FaultsOf finds and any layout already seen under a lower number. Patterns needs
 * only the ledger and looks for recipes that repeat too soon. The sequences are lazy, so an
 * unreadable level throws while the caller enumerates, not when the method is called.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Checks;

/// <summary>Whether the levels, each sound in itself, make a good game together.</summary>
public static class CampaignChecks
{
    public static IEnumerable<string> Levels(IFileSystem content)
    {
        var layouts = new Dictionary<string, int>();
        // The number of files serves as the highest level number, so the levels must run from 1
        // without gaps. With levels 1, 2 and 4 this would ask for 3 and not reach 4.
        foreach (int number in Enumerable.Range(1, PackagedLevels.Files(content).Count()))
        {
            var level = JJsonMgr.Load<D_Level>(content, PackagedLevels.FileOf(number));
            // A level that cannot be played has been reported already.
            if (LevelValidator.Check(level).Count > 0)
                continue;
            string file = content.Describe(PackagedLevels.FileOf(number)), layout = Layout.Of(level);
            foreach (string fault in FaultsOf(new(number), level))
                yield return $"{file}: {fault}";
            // TryAdd keeps the first number, so if levels 5, 9 and 12 share a layout, both 9 and
            // 12 are reported against 5.
            if (!layouts.TryAdd(layout, number))
                yield return $"{file}: boards: the layout is that of level {layouts[layout]}";
        }
    }

    /// <summary>
    /// With a gap of 3, entry 10 is compared with 7, 8 and 9, and gives one line for each match. A
    /// number that the ledger lacks gives null here instead of throwing.
    /// </summary>
    public static IEnumerable<string> Patterns(SortedDictionary<int, Recipe> ledger) => ledger.SelectMany(entry =>
        Enumerable.Range(entry.Key - Drafter.PatternGap, Drafter.PatternGap)
            .Where(before => ledger.GetValueOrDefault(before)?.Pattern == entry.Value.Pattern)
            .Select(before => $"{Ledger.Place}: {entry.Key}: level {before} has the same pattern"));

    private static IEnumerable<string> FaultsOf(LevelPlan plan, D_Level level)
    {
        if (LevelPlan.RoleOf(level) != plan.Role)
            yield return $"contents: the level should be of the role {plan.Role}";
        if (plan.Role == LevelRole.Ordinary && level.boards.Count > 1)
            yield return "boards: an ordinary level has one board";
        if (level.movecount < LevelPlan.FewestMoves || level.movecount > LevelPlan.MostMoves(level))
            yield return $"movecount: is not from {LevelPlan.FewestMoves} to {LevelPlan.MostMoves(level)}";
        // A kind first allowed in level 20 is a fault in level 19 but not in level 20. FirstLevels
        // is indexed directly, so it needs an entry for whatever kind a level can hold.
        foreach (string kind in Kinds.In(level).Where(kind => Kinds.FirstLevels[kind] > plan.Number))
            yield return $"boards: {kind} is not introduced until level {Kinds.FirstLevels[kind]}";
        foreach (var mission in level.mission.Where(mission => !Supply.Suffices(level, mission)))
            yield return $"mission: there are not {mission.c} of {mission.t} to be had";
    }
}
