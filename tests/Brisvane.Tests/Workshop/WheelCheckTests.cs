/*
 * Replaces the first row of a packaged wheel or day mission table and expects the checks to name
 * the fault. Keeping the other rows lets the cases reach faults of the whole table, such as a
 * wrong total or a missing kind, as well as those of a single line.
 */
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Workshop;

public sealed class WheelCheckTests
{
    /// <summary>
    /// The weight 148 is 100 more than the 48 of the cases above it, so only the total is wrong.
    /// The amount of 0 is a fault of the line itself.
    /// </summary>
    [Theory]
    [InlineData("Wheel", "8|50|48", "itemtype: each of the segments' kinds")]
    [InlineData("Wheel", "1|50|48", "itemtype: each of the segments' kinds")]
    [InlineData("Wheel", "0|50|148", "prob: the weights total")]
    [InlineData("Wheel", "0|0|48", "line 1: the amount and the weight")]
    [InlineData("DayMission", "Day2_Red|20", "type: there must be seven rows")]
    [InlineData("DayMission", "Day1_Move|0", "line 1: the target must be above 0")]
    public void A_bad_first_row_is_named(string table, string firstRow, string fault)
    {
        string file = $"Table/Data/{table}.txt", rows = PackagedContent.Files.ReadText(file);
        var content = new MemoryFileSystem();
        // Only the text before the first line break is replaced, so the new row ends as the old
        // one did.
        content.ReplaceText(file, firstRow + rows[rows.IndexOf('\n')..]);

        Assert.Contains(WheelChecks.Tables(content), line => line.Contains($"{table}.txt: {fault}"));
    }
}
