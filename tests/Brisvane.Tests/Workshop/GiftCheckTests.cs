/*
 * Feeds one faulty gift table at a time to the gift checks and looks for the fault by file, place
 * and wording. The table is the only file in memory, so the checks also meet absent tables, and
 * the test asks only that the expected line is among the faults.
 */
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Checks;

namespace Brisvane.Tests.Workshop;

public sealed class GiftCheckTests
{
    /// <summary>
    /// The weights 60 and 39 make 99 and are refused for their total. 110 and -10 do make 100, so
    /// that case proves that each weight is checked by itself as well. The rows 0 and 2 of GBCash
    /// leave out 1, which is the gap.
    /// </summary>
    [Theory]
    [InlineData("Daily", "1|0|5", "day 2: this day needs 1 to 2 rewards")]
    [InlineData("Daily", "8|0|5", "line 1: there is no day 8")]
    [InlineData("Daily", "1|10|5", "line 1: a reward needs a kind from 0 to 9")]
    [InlineData("GBCash", "1|0|5", "gold: there must be exactly one price")]
    [InlineData("GBCash", "1|0|0\n1|2|5", "gems: the rows must be numbered from 0 without gaps")]
    [InlineData("GBCash", "1|0|5\n1|1|0", "line 2: the box would be free for ever")]
    [InlineData("GBCash", "0|0|-5", "line 1: a price needs")]
    [InlineData("GBItem", "0|0|5|60\n0|1|5|39", "gold prizes: the weights total 99, not 100")]
    [InlineData("GBItem", "1|10|5|100", "gem prize 1: a reward needs a kind from 0 to 9")]
    [InlineData("GBItem", "1|2|5|110\n1|3|5|-10", "gem prize 2: a prize needs")]
    public void A_bad_table_is_named(string table, string rows, string fault)
    {
        var content = new MemoryFileSystem();
        content.ReplaceText($"Table/Data/{table}.txt", rows);

        Assert.Contains(GiftChecks.Tables(content), line => line.Contains($"{table}.txt: {fault}"));
    }
}
