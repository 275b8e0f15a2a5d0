using Brisvane.Engine.Storage;

namespace Brisvane.Tests.Engine.Storage;

public sealed class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("Brisvane", "Brisvane/content")]
    [InlineData("Brisvane.app/Contents/MacOS", "Brisvane.app/Contents/Resources/content")]
    [InlineData("artifacts/bin/Brisvane.Desktop/release", "content")]
    public void The_content_is_found_where_each_layout_keeps_it(string program, string content)
    {
        Directory.CreateDirectory(Path.Combine(scratch.FullName, program));
        Directory.CreateDirectory(Path.Combine(scratch.FullName, content));
        File.WriteAllText(Path.Combine(scratch.FullName, content, "settings.json"), "{}");

        Assert.Equal(Path.Combine(scratch.FullName, content), ContentFolder.Locate(Path.Combine(scratch.FullName, program)));
    }

    [Fact]
    public void A_program_without_content_is_told_so()
    {
        // A folder named content without its settings is someone else's.
        Directory.CreateDirectory(Path.Combine(scratch.FullName, "Brisvane.app/Contents/Resources/content"));
        var error = Assert.Throws<ContentException>(() => ContentFolder.Locate(Path.Combine(scratch.FullName, "Brisvane.app/Contents/MacOS")));
        Assert.Contains("content/settings.json", error.Message);
    }
}
