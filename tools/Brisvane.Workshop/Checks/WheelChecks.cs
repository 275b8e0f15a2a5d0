/*
 * Checks the values in the wheel and day-mission tables, once TableChecks.Load has read them. Each
 * table has a rule for the whole set of rows and one for the amounts in single rows, and
 * TableChecks.In puts the file name before the faults.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;

namespace Brisvane.Workshop.Checks;

/// <summary>The rules of the wheel and day-mission tables.</summary>
public static class WheelChecks
{
    public static IEnumerable<string> Tables(IFileSystem content)
    {
        var tables = TableChecks.Load(content);
        return TableChecks.In(content, "Wheel", Wheel(tables.List_TD_Wheel))
            .Concat(TableChecks.In(content, "DayMission", DayMission(tables.List_TD_DayMission)));
    }

    private static IEnumerable<string> Wheel(List<TD_Wheel> rows)
    {
        // Sorting lets the rows stand in any order, while a gap or a repeat breaks the sequence:
        // with four segments, 0, 1, 1, 3 fails.
        if (!rows.Select(row => (int)row.itemtype).Order().SequenceEqual(Enumerable.Range(0, PrizeWheel.Segments)))
            yield return $"itemtype: each of the segments' kinds, 0 to {PrizeWheel.Segments - 1}, needs exactly one row";
        // Summed as long, because a sum of int throws when it overflows.
        if (rows.Sum(row => (long)row.prob) is not 100 and var total)
            yield return $"prob: the weights total {total}, not 100";
        foreach (var (index, row) in rows.Index())
        {
            if (row.count <= 0 || row.prob <= 0)
                yield return $"line {index + 1}: the amount and the weight must be above 0";
        }
    }

    private static IEnumerable<string> DayMission(List<TD_DayMission> rows)
    {
        // Not sorted, unlike the wheel's kinds, so a row out of place is a fault as well as a
        // missing one.
        if (!rows.Select(row => row.type).SequenceEqual(Enum.GetValues<DayMissionType>()))
            yield return "type: there must be seven rows, in the order of the week from Sunday";
        foreach (var (index, row) in rows.Index())
        {
            if (row.count <= 0)
                yield return $"line {index + 1}: the target must be above 0";
        }
    }
}
