/*
 * Checks the tables of the pass, the jigsaw and the collection against limits that the game's own
 * classes define, such as the number of steps, stages and unlock levels. Tables loads them once
 * and joins the results of one method for each table. Pass and Jigsaw test completeness first and
 * single rows after that. Collection also compares rows with one another, so there the order of
 * the table matters.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;

namespace Brisvane.Workshop.Checks;

/// <summary>The rules of the pass, jigsaw and collection tables.</summary>
public static class SeasonChecks
{
    /// <summary>What the album has room to show side by side.</summary>
    private const int MostJigsawRewards = 4;

    public static IEnumerable<string> Tables(IFileSystem content)
    {
        var tables = TableChecks.Load(content);
        return TableChecks.In(content, "Pass", Pass(tables.List_TD_Pass))
            .Concat(TableChecks.In(content, "Jigsaw", Jigsaw(tables.List_TD_Jigsaw)))
            .Concat(TableChecks.In(content, "Collection", Collection(tables.List_TD_Collection)));
    }

    private static IEnumerable<string> Pass(List<TD_Pass> rows)
    {
        // One comparison finds a missing, repeated, extra or misplaced step, but gives a single
        // line without saying which.
        if (!rows.Select(row => row.step).SequenceEqual(Enumerable.Range(1, Popup_RoomPass.LastStep)))
            yield return $"step: the steps must be 1 to {Popup_RoomPass.LastStep}, in order";
        foreach (var (index, row) in rows.Index())
        {
            if (!row.free_item.IsStock() || !row.premium_item.IsStock())
                yield return $"line {index + 1}: the pass gives only the kinds 0 to 9";
            if (row.need_star <= 0 || row.free_cnt <= 0 || row.premium_cnt <= 0)
                yield return $"line {index + 1}: the stars and both amounts must be above 0";
        }
    }

    private static IEnumerable<string> Jigsaw(List<TD_Jigsaw> rows)
    {
        // Going through the stages, not the rows, finds a stage that has no reward.
        for (int stage = 1; stage <= Popup_RoomJigsawPuzzle.StageMAX; stage++)
        {
            if (rows.Count(row => row.stage == stage) is 0 or > MostJigsawRewards)
                yield return $"stage {stage}: a stage needs 1 to {MostJigsawRewards} rewards";
        }
        foreach (var (index, row) in rows.Index())
        {
            // Rows outside the range are not counted by the loop above, so they are caught here.
            if (row.stage is < 1 or > Popup_RoomJigsawPuzzle.StageMAX)
                yield return $"line {index + 1}: there is no stage {row.stage}";
            if (row.count <= 0)
                yield return $"line {index + 1}: a reward needs an amount above 0";
            // The amount must be 1, or the album would promise more than the player gets.
            if (row is { type: TableItemType.BoosterLuckyUp, count: > 1 })
                yield return $"line {index + 1}: a lucky charm is paid once, whatever amount is shown";
        }
    }

    private static IEnumerable<string> Collection(List<TD_Collection> rows)
    {
        if (rows.Count == 0)
            yield return "file: the collection is empty";
        foreach (var (index, row) in rows.Index())
        {
            if (!row.IsKind)
                yield return $"line {index + 1}: there is no such kind";
            // FindIndex returns the first row with this type and value, which is the row itself
            // unless an earlier one matches. If the second and fifth rows agree, only the fifth is
            // reported.
            if (rows.FindIndex(other => (other.type, other.value) == (row.type, row.value)) < index)
                yield return $"line {index + 1}: the kind is listed twice";
            // The first row is held against 1 and the others against the row before. Levels 1, 4,
            // 4, 3 give a fault on the fourth line only, since equal levels may follow each other.
            if (row.level < (index > 0 ? rows[index - 1].level : 1))
                yield return $"line {index + 1}: the levels must start at 1 or more and never fall";
            // A null means that no unlock level is known for the row, so its level is held only to
            // the order above.
            if (UnlockLevel(row) is { } level && level != row.level)
                yield return $"line {index + 1}: this item unlocks at level {level}";
        }
    }

    /// <summary>
    /// The value is read as an item type before the collection type is known, but only the CashItem
    /// cases use it. The level tables are indexed by the enum's number, so their order must follow
    /// that of the boosters and cash items.
    /// </summary>
    private static int? UnlockLevel(TD_Collection row) => (row.type, (TableItemType)row.value) switch
    {
        (CollectionType.CashItem, var kind) when kind.IsBooster() => GameDefine.OpenLevel_Boosters[(int)kind.ToBooster()],
        (CollectionType.CashItem, var kind) when kind.IsCashItem() => GameDefine.OpenLevel_CashItems[(int)kind.ToCashItem()],
        _ => null,
    };
}
