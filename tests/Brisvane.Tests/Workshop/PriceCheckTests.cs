/*
 * Gives the price checks one faulty table at a time and looks for the fault that names it. The
 * rows are the whole table and no other file exists, so further faults may appear beside the
 * expected one and are ignored.
 */
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Checks;

namespace Brisvane.Tests.Workshop;

public sealed class PriceCheckTests
{
    /// <summary>
    /// In the second case the gem prices are numbered 0 and 2, so 1 is missing. In the third they
    /// are numbered rightly but drop from 10 to 5. Both keep a gold price of 900, so that the gem
    /// prices are what is wrong.
    /// </summary>
    [Theory]
    [InlineData("Continue", "1|0|10", "continue: there must be exactly one gold price")]
    [InlineData("Continue", "0|0|900\n1|0|10\n1|2|20", "continue: the gem prices must be numbered")]
    [InlineData("Continue", "0|0|900\n1|0|10\n1|1|5", "continue: the gem prices must never fall")]
    [InlineData("Booster", "0|0|0|0\n0|1|0|5", "Booster1_Butterfly: a price needs")]
    [InlineData("Booster", "0|0|0|200\n0|1|0|5", "Booster2_Line: there must be exactly one gold price")]
    [InlineData("CashItem", "7|0|0|200", "7: there is no such kind")]
    public void A_price_that_would_go_wrong_is_named(string table, string rows, string fault)
    {
        var content = new MemoryFileSystem();
        content.ReplaceText($"Table/Data/{table}.txt", rows);

        Assert.Contains(PriceChecks.Tables(content), line => line.Contains($"{table}.txt: {fault}"));
    }
}
