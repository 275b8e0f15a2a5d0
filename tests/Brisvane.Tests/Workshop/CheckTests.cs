/*
 * Runs the check command over the packaged content, over a damaged content on the disk and over
 * single level files. Two tests go through the command line by way of Check, which returns the
 * exit code with the printed text. The test of damage calls CheckCommand.Run directly and searches
 * the faults it returns. Files are written only below a scratch folder, which is deleted after
 * each test.
 */
using System.CommandLine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Tests.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Workshop;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test, so each has a folder of its own and no test sees
    /// another's files.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void The_packaged_content_has_no_faults() => Assert.Equal((0, ""), Check());

    [Fact]
    public void Every_kind_of_damage_is_named()
    {
        var content = new DiskFileSystem(scratch.FullName);
        content.CreateFolder("Art");
        content.ReplaceText("Data/Level/1.json", JJsonMgr.ToJson(CoreScene.Level()));
        // The summary is written while level 1 is the only level. Adding level 2 afterwards is
        // what makes it stale.
        PackagedLevels.WriteSummary(content);
        // This content lacks most files and so has other faults already; only the level folder has
        // to be clean before the damage.
        Assert.DoesNotContain(CheckCommand.Run(content), fault => fault.Contains(Path.Combine("Data", "Level")));
        content.ReplaceText("Data/Level/2.json", JJsonMgr.ToJson(new D_Level(isNew: true)));
        content.ReplaceText("Table/Data/Daily.txt", "1|0|many\n");
        content.ReplaceText("Table/Data/RAP.txt", "1\n\n2\n");
        content.ReplaceText("Table/Text/EN.txt", "5|One\n5|Another\n");
        content.ReplaceText("Sound/EFS_UI/Spare.ogg", "");
        content.ReplaceText("Art/palette.json", PackagedContent.Files.ReadText("Art/palette.json"));
        // The g element is never closed, so this is not well-formed XML. Only the file's name is
        // expected below, not the wording of the fault.
        content.ReplaceText("Art/odd.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'><g></svg>");

        string faults = string.Join('\n', CheckCommand.Run(content));

        string[] expected =
        [
            "2.json: boards: the level has no board", "Summary.json: file: is stale", "Daily.txt: line 1: \"many\"",
            "RAP.txt: line 2: an empty line", "EN.txt: 5: the id has 2 rows", "no row for TextId.SaveWriteFailed",
            "Btn_Click.ogg: file: a sound id has no clip", "Spare.ogg: file: no sound id plays it", "odd.svg: ",
        ];
        // Each text is looked for in the joined faults, so further faults, such as those for files
        // that were never written, do no harm.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    [Fact]
    public void Named_level_files_are_checked_alone()
    {
        // The names end in .txt, which shows that a file named on the command line is read as a
        // level whatever it is called.
        string good = Path.Combine(scratch.FullName, "good.txt"), bad = Path.Combine(scratch.FullName, "bad.txt");
        File.WriteAllText(good, JJsonMgr.ToJson(CoreScene.Level()));
        File.WriteAllText(bad, JJsonMgr.ToJson(new D_Level(isNew: true)));

        Assert.Equal((0, ""), Check(good));
        // The good file adds no line, so the output starts with the bad one and ends with the
        // missing one, in the order they were named.
        var (exitCode, output) = Check(good, bad, "nowhere.json");
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{bad}: boards: the level has no board", output);
        Assert.EndsWith("nowhere.json: file: does not exist", output);
    }

    /// <summary>
    /// Without files the command checks the packaged content. Trimming takes off the last line
    /// break, so that a single fault can be compared to its end, and errors of the command line
    /// itself are thrown away.
    /// </summary>
    private static (int ExitCode, string Output) Check(params string[] files)
    {
        var output = new StringWriter();
        int exitCode = CheckCommand.Create().Parse(files).Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });
        return (exitCode, output.ToString().Trim());
    }
}
