/*
 * Works out a price from the data tables and the number of gem purchases so far, and takes it from
 * the balance. The factory methods each pick their rows and their purchase counter, and From turns
 * these into one gold and one gem amount. TryPay then charges the currency asked for.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>What something costs now, in either currency. The gem price climbs a ladder with every gem purchase.</summary>
public readonly record struct Price(int Gold, int Dia)
{
    private static TableDataManager Tables => TableDataManager.Instance;

    public static Price OfContinue() =>
        From(Tables.List_TD_Continue.Select(row => (row.type, row.number, row.count)), Save.Data.GetContinueDiaCnt());

    public static Price OfGamble() =>
        From(Tables.List_TD_GBCash.Select(row => (row.type, row.number, row.count)), Save.Data.GetDiaGambleCount());

    /// <summary>
    /// The table holds the rows of all boosters, so they are filtered first; each booster climbs
    /// its own ladder.
    /// </summary>
    public static Price Of(BoosterType booster) => From(
        Tables.List_TD_Booster.Where(row => row.boostertype == booster).Select(row => (row.cashtype, row.number, row.count)),
        Save.Data.GetBoosterBuyCount((int)booster));

    public static Price Of(CashItemType item) => From(
        Tables.List_TD_CashItem.Where(row => row.itemtype == item).Select(row => (row.cashtype, row.number, row.count)),
        Save.Data.GetCashItemBuyCount((int)item));

    /// <summary>Takes the price from the balance. Too little gold opens the shop instead, and too few gems a notice.</summary>
    public bool TryPay(TableCashType currency)
    {
        var save = Save.Data;
        if (currency == TableCashType.Gold && save.GetGold() >= Gold)
        {
            save.SetGold_Minus(Gold);
            return true;
        }
        if (currency == TableCashType.Dia && save.GetDia() >= Dia)
        {
            save.SetDia_Minus(Dia);
            return true;
        }
        if (currency == TableCashType.Dia)
            Popup_GameNotice.Show(TextId.NotEnoughGems);
        else
            UI_Popup.PopupShow(PopupType.LevelShop, PopupInType.None, PopupOutType.None);
        return false;
    }

    private static Price From(IEnumerable<(TableCashType Currency, int Number, int Count)> rows, long gemPurchases)
    {
        var byCurrency = rows.ToLookup(row => row.Currency);
        // Rungs count from 0, and the last one holds for good: with three gem rows, five purchases
        // give min(5, 2) = 2. The Number column must therefore run from 0 without gaps.
        long rung = Math.Min(gemPurchases, byCurrency[TableCashType.Dia].Count() - 1);
        // Gold has no ladder, so its first row counts. A currency without a matching row comes out
        // as 0.
        return new(byCurrency[TableCashType.Gold].FirstOrDefault().Count,
            byCurrency[TableCashType.Dia].FirstOrDefault(row => row.Number == rung).Count);
    }
}
