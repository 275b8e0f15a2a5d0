/*
 * Spoils the first row of a packaged season table and expects the checks to name the fault. The
 * other rows stay as they are packaged, so a case can also show how the new row clashes with those
 * below it. The expected text starts with the file's name and the line or group at fault.
 */
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Workshop;

public sealed class SeasonCheckTests
{
    [Theory]
    [InlineData("Pass", "2|2|0|100|1|10", "step: the steps must be 1 to 30, in order")]
    [InlineData("Pass", "1|2|0|100|10|1", "line 1: the pass gives only the kinds 0 to 9")]
    [InlineData("Pass", "1|0|0|100|1|10", "line 1: the stars and both amounts")]
    [InlineData("Jigsaw", "5|0|100", "stage 5: a stage needs 1 to 4 rewards")]
    [InlineData("Jigsaw", "11|0|100", "line 1: there is no stage 11")]
    [InlineData("Jigsaw", "1|0|0", "line 1: a reward needs an amount")]
    [InlineData("Jigsaw", "1|10|5", "line 1: a lucky charm is paid once")]
    [InlineData("Collection", "0|None|1", "line 1: there is no such kind")]
    [InlineData("Collection", "0|LineX|1", "line 2: the kind is listed twice")]
    [InlineData("Collection", "0|Basic|3", "line 2: the levels must")]
    [InlineData("Collection", "2|CashItem_Hammer|1", "line 1: this item unlocks at level 8")]
    public void A_bad_first_row_is_named(string table, string firstRow, string fault)
    {
        string file = $"Table/Data/{table}.txt", rows = PackagedContent.Files.ReadText(file);
        var content = new MemoryFileSystem();
        // The range starts at the first line break and so keeps it, which leaves the number of
        // lines unchanged. A table without a line break would make the range throw.
        content.ReplaceText(file, firstRow + rows[rows.IndexOf('\n')..]);

        Assert.Contains(SeasonChecks.Tables(content), line => line.Contains($"{table}.txt: {fault}"));
    }
}
