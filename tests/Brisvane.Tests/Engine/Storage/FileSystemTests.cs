using Brisvane.Engine.Storage;

namespace Brisvane.Tests.Engine.Storage;

public sealed class FileSystemTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    private IFileSystem[] Both => [new DiskFileSystem(scratch.CreateSubdirectory("data").FullName), new MemoryFileSystem()];

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void The_disk_and_the_memory_behave_alike() => Assert.All(Both, files =>
    {
        Assert.ThrowsAny<IOException>(() => files.Write("a/b/1.txt", "no folder yet"u8));
        files.ReplaceText(@"a\b\1.txt", "old");
        files.ReplaceText("a/b/1.txt", "\uFEFFnew");
        files.Append("a/b/1.txt", "er"u8);

        Assert.Equal("newer", files.ReadText(@"a\b/1.txt"));
        Assert.Equal(["1.txt"], files.ListFiles("a/b"));
        files.Delete("a/b/1.txt");
        Assert.ThrowsAny<IOException>(() => files.Read("a/b/1.txt"));
    });

    [Theory]
    [InlineData("../x")]
    [InlineData(@"a\..\..\x")]
    [InlineData("/x")]
    [InlineData("C:/x")]
    [InlineData("a\0x")]
    public void No_path_leads_outside(string path)
    {
        Assert.All(Both, files => Assert.Throws<IOException>(() => files.ReplaceText(path, "out")));
        Assert.Empty(scratch.GetFiles("*", SearchOption.AllDirectories));
    }
}
