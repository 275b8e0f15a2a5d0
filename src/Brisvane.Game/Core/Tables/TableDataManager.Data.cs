/*
 * Holds the data tables as lists and fills them from text files under m_Path_Data. Each loader
 * passes a row parser to Load, mostly by way of Fill, and Load runs it on one row after another.
 * Parsers take columns from left to right by calling the row's readers, so the order of those
 * calls is the file's column order. Gamble prizes and the collection need parsers of their own,
 * since one splits its rows over two lists and the other has a column whose type varies.
 */
namespace Brisvane.Game.Core;

public sealed partial class TableDataManager
{
    public readonly List<TD_Continue> List_TD_Continue = [];
    public readonly List<TD_Booster> List_TD_Booster = [];
    public readonly List<TD_CashItem> List_TD_CashItem = [];
    public readonly List<TD_Shop> List_TD_Shop = [];
    public readonly List<TD_GBCash> List_TD_GBCash = [];
    public readonly List<TD_GBItem> List_TD_GBItem_Gold = [];
    public readonly List<TD_GBItem> List_TD_GBItem_Dia = [];
    public readonly List<TD_Daily> List_TD_Daily = [];
    public readonly List<TD_Wheel> List_TD_Wheel = [];

    /// <summary>The levels at which the special package is offered.</summary>
    public readonly List<int> List_TD_RAP = [];

    public readonly List<TD_Achievement> List_TD_Achievement = [];
    public readonly List<TD_Pass> List_TD_Pass = [];
    public readonly List<TD_DayMission> List_TD_DayMission = [];
    public readonly List<TD_Collection> List_TD_Collection = [];
    public readonly List<TD_Jigsaw> List_TD_Jigsaw = [];

    /// <summary>Reads all fourteen data tables. Loaders append, so each runs once.</summary>
    public void Load_TD_All()
    {
        Load_TD_Continue();
        Load_TD_Booster();
        Load_TD_CashItem();
        Load_TD_Shop();
        Load_TD_Gamble();
        Load_TD_GB_Item();
        Load_TD_Daily();
        Load_TD_Wheel();
        Load_TD_RAP();
        Load_TD_Achievement();
        Load_TD_Pass();
        Load_TD_DayMission();
        Load_TD_Collection();
        Load_TD_Jigsaw();
    }

    /// <summary>
    /// Arguments are evaluated from left to right and each reader moves on one column, so swapping
    /// two of them would read the wrong columns without any error where both hold numbers.
    /// </summary>
    public void Load_TD_Continue() =>
        Fill(List_TD_Continue, "Continue", row => new(row.Number<TableCashType>(), row.Int(), row.Int()));

    public void Load_TD_Booster() =>
        Fill(List_TD_Booster, "Booster", row => new(row.Number<BoosterType>(), row.Number<TableCashType>(), row.Int(), row.Int()));

    public void Load_TD_CashItem() =>
        Fill(List_TD_CashItem, "CashItem", row => new(row.Number<CashItemType>(), row.Number<TableCashType>(), row.Int(), row.Int()));

    /// <summary>
    /// The product may be given by name or number. The price and the last column stay as text, so
    /// nothing here checks their form.
    /// </summary>
    public void Load_TD_Shop() =>
        Fill(List_TD_Shop, "Shop", row => new(row.Name<ProductItem>(), row.Text(), row.Int(), row.Int(), row.Int(), row.Int(), row.Text()));

    public void Load_TD_Gamble() =>
        Fill(List_TD_GBCash, "GBCash", row => new(row.Number<TableCashType>(), row.Int(), row.Int()), "Load_Gamble");

    /// <summary>
    /// One file feeds two lists. A row priced in anything but Gold goes to List_TD_GBItem_Dia.
    /// </summary>
    public void Load_TD_GB_Item() => Load(m_Path_Data + "GBItem", () => "Load_GB_Item", row =>
    {
        var prize = new TD_GBItem(row.Number<TableCashType>(), row.Reward(), row.Int(), row.Int());
        (prize.cashtype == TableCashType.Gold ? List_TD_GBItem_Gold : List_TD_GBItem_Dia).Add(prize);
    });

    /// <summary>
    /// Reward refuses a number that is no defined kind, which ends the table at that row; the later
    /// days are then absent.
    /// </summary>
    public void Load_TD_Daily() => Fill(List_TD_Daily, "Daily", row => new(row.Int(), row.Reward(), row.Int()));

    public void Load_TD_Wheel() => Fill(List_TD_Wheel, "Wheel", row => new(row.Reward(), row.Int(), row.Int()));

    public void Load_TD_RAP() => Fill(List_TD_RAP, "RAP", row => row.Int(), "Load RAP");

    public void Load_TD_Achievement() =>
        Fill(List_TD_Achievement, "Achievement", row => new(row.Number<AchievementType>(), row.Int(), row.Int()));

    /// <summary>
    /// The two rewards are read in turn, each followed by its count, first free and then premium.
    /// An undefined kind in either one rejects the whole row.
    /// </summary>
    public void Load_TD_Pass() => Fill(List_TD_Pass, "Pass", row =>
        new(row.Int(), row.Int(), row.Reward(), row.Int(), row.Reward(), row.Int()));

    public void Load_TD_DayMission() => Fill(List_TD_DayMission, "DayMission", row => new(row.Name<DayMissionType>(), row.Int()));

    /// <summary>
    /// The message is built only on failure, so its count tells how far the reading got: after a
    /// single load, 12 means that twelve rows were kept and the thirteenth failed.
    /// </summary>
    public void Load_TD_Collection() => Load(m_Path_Data + "Collection", () => $"Load_Collection : {List_TD_Collection.Count}", row =>
    {
        var type = row.Number<CollectionType>();
        // The first column decides which enumeration the second belongs to. A row "0|Basic|5"
        // gives Block, the number of BlockType.Basic, and level 5.
        int value = type switch
        {
            CollectionType.Block => (int)row.Name<BlockType>(),
            CollectionType.Panel => (int)row.Name<PanelType>(),
            CollectionType.CashItem => (int)row.Name<TableItemType>(),
            _ => 0,
        };
        List_TD_Collection.Add(new(type, value, row.Int()));
    });

    public void Load_TD_Jigsaw() => Fill(List_TD_Jigsaw, "Jigsaw", row => new(row.Int(), row.Reward(), row.Int()));

    /// <summary>
    /// Rows join the list as they are parsed. Without a complaint of its own, a table logs its
    /// name, as in "Load_Shop".
    /// </summary>
    private void Fill<T>(List<T> list, string table, Func<TableRow, T> parse, string? complaint = null) =>
        Load(m_Path_Data + table, () => complaint ?? "Load_" + table, row => list.Add(parse(row)));
}
