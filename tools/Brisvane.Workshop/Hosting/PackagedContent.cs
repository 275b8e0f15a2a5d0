using Brisvane.Desktop.Text;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;

namespace Brisvane.Workshop.Hosting;

/// <summary>The game's content, loaded once and shared by every game of the process. None of it ever changes.</summary>
public static class PackagedContent
{
    private static readonly Lazy<ArtCatalog> art = new(() => new(Path.Combine(Folder!, "Art")));
    private static readonly Lazy<Typesetter> typesetter = new(() => new(Path.Combine(Folder!, "Fonts")));

    public static string Folder { get; } = ContentFolder.Locate();

    public static IFileSystem Files { get; } = new DiskFileSystem(Folder);

    public static ArtCatalog Art => art.Value;

    public static Typesetter Typesetter => typesetter.Value;
}
