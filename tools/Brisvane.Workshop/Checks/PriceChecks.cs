/*
 * Checks the price tables, whose rows are first brought into one shape, PriceRow, so that the same
 * rules serve all three. The continue table is a single article and goes straight to Prices.
 * Boosters and cash items go through Goods, which calls Prices for each kind and reports rows of a
 * kind that is not for sale. An article needs one gold price and a ladder of gem prices.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using PriceRow = (Brisvane.Game.Core.TableCashType Currency, int Number, int Count);

namespace Brisvane.Workshop.Checks;

/// <summary>The rules of the continue, booster and cash item tables. The game gives away whatever has no price.</summary>
public static class PriceChecks
{
    public static IEnumerable<string> Tables(IFileSystem content)
    {
        var tables = TableChecks.Load(content);
        return In("Continue", Prices("continue", [.. tables.List_TD_Continue.Select(row => (row.type, row.number, row.count))]))
            .Concat(In("Booster", Goods(Enum.GetValues<BoosterType>(),
                tables.List_TD_Booster.ToLookup(row => row.boostertype, PriceRow (row) => (row.cashtype, row.number, row.count)))))
            .Concat(In("CashItem", Goods([.. Enum.GetValues<CashItemType>().Except([CashItemType.None])],
                tables.List_TD_CashItem.ToLookup(row => row.itemtype, PriceRow (row) => (row.cashtype, row.number, row.count)))));

        IEnumerable<string> In(string table, IEnumerable<string> faults) =>
            faults.Select(fault => $"{content.Describe(TableDataManager.m_Path_Data + table + TableDataManager.Extension)}: {fault}");
    }

    /// <summary>
    /// The lookup gives an empty list for a kind without rows, so Prices then reports both its gold
    /// and its gem price as missing. CashItemType.None is left out of the kinds, so a row for it
    /// counts as an unknown kind.
    /// </summary>
    private static IEnumerable<string> Goods<T>(T[] kinds, ILookup<T, PriceRow> rows) where T : struct, Enum =>
        kinds.SelectMany(kind => Prices(kind.ToString(), [.. rows[kind]]))
            .Concat(rows.Select(group => group.Key).Except(kinds).Select(kind => $"{kind:D}: there is no such kind"));

    private static IEnumerable<string> Prices(string goods, List<PriceRow> rows)
    {
        // The ladder keeps the order of the table, on which both of the next tests on gem prices
        // depend.
        var ladder = rows.FindAll(row => row.Currency == TableCashType.Dia);
        if (rows.Count(row => row.Currency == TableCashType.Gold) != 1)
            yield return $"{goods}: there must be exactly one gold price";
        // Numbers 0, 2, 1 fail although none is missing, because the rows are not sorted first.
        if (ladder.Count == 0 || !ladder.Select(row => row.Number).SequenceEqual(Enumerable.Range(0, ladder.Count)))
            yield return $"{goods}: the gem prices must be numbered 0, 1, 2 and so on";
        // Each price is paired with the next: 5, 5, 8 passes, and 5, 8, 7 fails at its last pair.
        // A single price has no pair and passes.
        if (ladder.Zip(ladder.Skip(1)).Any(pair => pair.Second.Count < pair.First.Count))
            yield return $"{goods}: the gem prices must never fall";
        if (rows.Exists(row => row.Count <= 0 || !Enum.IsDefined(row.Currency)))
            yield return $"{goods}: a price needs the currency 0 or 1 and an amount above 0";
    }
}
