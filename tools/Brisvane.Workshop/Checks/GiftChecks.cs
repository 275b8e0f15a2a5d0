/*
 * Checks the tables behind the daily reward and the mystery box, where a slip would leave a day
 * empty, a price free or the odds uneven. Tables loads them once and joins the faults of Daily,
 * Prices and Prizes, the last of which runs once for each currency's list. The methods look first
 * at a table as a whole, for counts, numbering or totals, and then at its rows one by one. A row
 * can give more than one line where its tests are independent.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;

namespace Brisvane.Workshop.Checks;

/// <summary>The rules of the daily reward's and the mystery box's tables.</summary>
public static class GiftChecks
{
    /// <summary>What a day's card has room to show; the last day's card is wider.</summary>
    private const int MostDailyRewards = 2, MostLastDayRewards = 4;

    /// <summary>
    /// Daily and Prizes share this wording, since both test a reward with IsStock and an amount
    /// above 0.
    /// </summary>
    private const string BadReward = "a reward needs a kind from 0 to 9 and an amount above 0";

    public static IEnumerable<string> Tables(IFileSystem content)
    {
        var tables = TableChecks.Load(content);
        return TableChecks.In(content, "Daily", Daily(tables.List_TD_Daily))
            .Concat(TableChecks.In(content, "GBCash", Prices(tables.List_TD_GBCash)))
            .Concat(TableChecks.In(content, "GBItem", Prizes(TableCashType.Gold, tables.List_TD_GBItem_Gold)))
            .Concat(TableChecks.In(content, "GBItem", Prizes(TableCashType.Dia, tables.List_TD_GBItem_Dia)));
    }

    private static IEnumerable<string> Daily(List<TD_Daily> rows)
    {
        // Counting by day, not by row, is what finds a day with no rows at all. An ordinary day
        // with 3 rewards is a fault, while the last day may have up to 4.
        for (int day = 1; day <= Popup_RoomDaily.Days; day++)
        {
            int count = rows.Count(row => row.day == day), most = day == Popup_RoomDaily.Days ? MostLastDayRewards : MostDailyRewards;
            if (count == 0 || count > most)
                yield return $"day {day}: this day needs 1 to {most} rewards";
        }
        foreach (var (index, row) in rows.Index())
        {
            // The loop above counts only the days that exist, so a row for day 0 would go
            // unnoticed without this test.
            if (row.day is < 1 or > Popup_RoomDaily.Days)
                yield return $"line {index + 1}: there is no day {row.day}";
            if (!row.type.IsStock() || row.count <= 0)
                yield return $"line {index + 1}: {BadReward}";
        }
    }

    private static IEnumerable<string> Prices(List<TD_GBCash> rows)
    {
        if (rows.Count(row => row.type == TableCashType.Gold) != 1)
            yield return "gold: there must be exactly one price";
        // Sorting first lets the gem rows stand in any order in the table. A number must then
        // equal its position, so 0, 1, 3 fails for its gap and 0, 1, 1 for its duplicate, both at
        // position 2.
        var rungs = rows.Where(row => row.type == TableCashType.Dia).OrderBy(row => row.number).ToList();
        if (rungs.Count == 0 || rungs.Index().Any(rung => rung.Item.number != rung.Index))
            yield return "gems: the rows must be numbered from 0 without gaps";
        foreach (var (index, row) in rows.Index())
        {
            // The order of the tests matters. An undefined currency ends here, and a gold row does
            // not reach rungs[^1] below, so that is read only for a gem row, when rungs cannot be
            // empty. An earlier gem price may be 0: with 0, 5, 10 only the first is free, but a
            // last price of 0 is a fault.
            if (!Enum.IsDefined(row.type) || row.count < 0)
                yield return $"line {index + 1}: a price needs the currency 0 or 1 and an amount of 0 or more";
            else if (row.count == 0 && (row.type == TableCashType.Gold || row == rungs[^1]))
                yield return $"line {index + 1}: the box would be free for ever";
        }
    }

    private static IEnumerable<string> Prizes(TableCashType currency, List<TD_GBItem> rows)
    {
        string list = currency == TableCashType.Gold ? "gold" : "gem";
        // An empty list totals 0, so it is reported here too.
        if (rows.Sum(row => row.prob) is var total and not 100)
            yield return $"{list} prizes: the weights total {total}, not 100";
        foreach (var (index, row) in rows.Index())
        {
            if (!row.itemtype.IsStock() || row.count <= 0)
                yield return $"{list} prize {index + 1}: {BadReward}";
            // The total alone cannot vouch for the weights, since 110 and -10 also make 100.
            if (row.cashtype != currency || row.prob <= 0)
                yield return $"{list} prize {index + 1}: a prize needs the currency 0 or 1 and a weight above 0";
        }
    }
}
