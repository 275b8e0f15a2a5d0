/*
 * Compares the pictures of a small made-up art folder with the names that a piece of code and
 * other pictures mention. The folder holds both the pictures and the code, so it is passed as the
 * catalogue's folder and as the place to search. The expected list is complete and in order, so a
 * wrongly named picture fails the test as well as a missed one.
 */
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Checks;

namespace Brisvane.Tests.Workshop;

public sealed class PictureUseCheckTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Only_the_missing_and_the_unused_pictures_are_named()
    {
        var files = new DiskFileSystem(scratch.FullName);
        void Draw(string name, string body = "") => files.ReplaceText(name + ".svg", $"<svg width='9' height='9'>{body}</svg>");
        Draw("house", "<include sprite='door'/>");
        Draw("ruin", "<include sprite='rubble'/>");
        // Door is used through house, which the code names. Rubble is included only by ruin, which
        // nothing uses, so both are reported.
        foreach (string name in new[] { "door", "rubble", "wall_2", "flag_north", "house_spare" })
            Draw(name);
        // "flag_" with something added covers flag_north, and "wall" with the stage 2 covers
        // wall_2. "house" covers only itself and not house_spare.
        files.ReplaceText("Town.cs", """AddPicture(rich ? "palace" : "house", 0, 0); Show("flag_" + side); ShowStage("wall", 2);""");

        // Each fault begins with a path in the scratch folder, which changes from run to run. Only
        // the part after the last separator is compared.
        var faults = PictureUseChecks.Compare(new(scratch.FullName), scratch.FullName).Select(Path.GetFileName);

        Assert.Equal([
            "Town.cs: palace: there is no such picture", "house_spare.svg: house_spare: nothing uses it",
            "rubble.svg: rubble: nothing uses it", "ruin.svg: ruin: nothing uses it",
        ], faults);
    }
}
