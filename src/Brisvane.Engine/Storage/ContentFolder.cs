namespace Brisvane.Engine.Storage;

/// <summary>
/// Finds the packaged content: beside the program when published, in Resources beside the program's folder in a macOS bundle
/// (Contents/MacOS and Contents/Resources), at the root of the repository when built.
/// </summary>
public static class ContentFolder
{
    public static string Locate() => Locate(AppContext.BaseDirectory);

    public static string Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder != null; folder = folder.Parent)
        {
            foreach (string candidate in new[] { Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content") })
            {
                if (File.Exists(Path.Combine(candidate, "settings.json")))
                    return candidate;
            }
        }
        throw new ContentException("content/settings.json", "not found beside the program or in a folder above it");
    }
}
