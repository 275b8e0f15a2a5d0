/*
 * Checks how the tab files of the shop, items, collection and texts are parsed. Each test passes
 * small files as content, loads them through TableDataManager and compares both the rows and the
 * logged errors, since a table can end early with or without one.
 */
using Brisvane.Game.Core;

namespace Brisvane.Tests.Game.Core;

public class TableTests
{
    [Fact]
    public void A_table_ends_at_an_empty_or_malformed_row_and_keeps_the_rows_before()
    {
        // Gold2 is sound but lost, because the unknown Gold9 above it ends the table. In GBItem
        // the blank line does the same without an error. Values may be names or numbers: 21
        // becomes PackageBeginner. Spaces, carriage returns and a surplus column do no harm.
        using var game = CoreScene.Start(content:
        [
            ("Table/Data/Shop.txt", "Gold1|$0.99|100|0|0|0|\n21|$2|1|2|3|4|50%|ignored\nGold9|$1|0|0|0|0|\nGold2|$1|0|0|0|0|\n"),
            ("Table/Data/GBItem.txt", "1|4|2|30\r\n0|0| 50|70\r\n\n0|1|1|1\n"),
            ("Table/Data/Collection.txt", "1|Jam|12\n7|30\n0|Bomb"),
        ]);
        var tables = TableDataManager.Instance;

        tables.Load_TD_All();

        Assert.Equal([new(ProductItem.Gold1, "$0.99", 100, 0, 0, 0, ""), new(ProductItem.PackageBeginner, "$2", 1, 2, 3, 4, "50%")],
            tables.List_TD_Shop);
        Assert.Equal([new(TableCashType.Dia, TableItemType.Booster_Bomb, 2, 30)], tables.List_TD_GBItem_Dia);
        Assert.Equal([new(TableCashType.Gold, TableItemType.Gold, 50, 70)], tables.List_TD_GBItem_Gold);
        // A row of two columns is accepted and leaves the middle value at 0.
        Assert.Equal([new(CollectionType.Panel, 15, 12), new((CollectionType)7, 0, 30)], tables.List_TD_Collection);
        Assert.Equal(
        [
            "Load_Shop: Table/Data/Shop.txt: line 3: \"Gold9\" in column 1 is not a ProductItem",
            "Load_Collection : 2: Table/Data/Collection.txt: line 3: column 3 is missing",
        ], game.Log.Errors);
    }

    /// <summary>
    /// The Thai file holds only text 1, so text 2 comes from English. Language 16 has no file here
    /// and takes both from English.
    /// </summary>
    [Theory]
    [InlineData(Language.TH, "สวัสดี")]
    [InlineData((Language)16, "Hello")]
    public void A_text_comes_from_its_language_or_else_from_English(Language language, string greeting)
    {
        using var game = CoreScene.Start(content:
            [("Table/Text/EN.txt", "1|Hello\n2|Two\\nlines\n"), ("Table/Text/TH.txt", "1|สวัสดี\n")]);

        TableDataManager.Instance.Load_TD_Text(language);

        // Text 3 is in neither file: it reads as the word "null" and is the only one logged. The
        // written \n in text 2 becomes a real line break.
        Assert.Equal([greeting, "Two\nlines", "null"], Enumerable.Range(1, 3).Select(TableDataManager.Instance.Get_TD_Text));
        Assert.Equal(["3 : Text Data NULL"], game.Log.Errors);
    }
}
