namespace Brisvane.Engine.Storage;

/// <summary>Finds the packaged content: beside the program when published, at the root of the repository when built.</summary>
public static class ContentFolder
{
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "settings.json")))
                return candidate;
        }
        throw new ContentException("content/settings.json", "not found beside the program or in a folder above it");
    }
}
