using System.Runtime;
using Brisvane.Desktop.Art;

namespace Brisvane.Desktop;

/// <summary>Half of the start is spent compiling. The runtime notes what it compiled, and next time does that ahead on another core.</summary>
internal static class StartProfile
{
    public static void Use()
    {
        // The folder is there once any art has been painted. Until then, and if it cannot be written, nothing is noted.
        ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(RasterCache.UsersFolder)!);
        ProfileOptimization.StartProfile("start.profile");
    }
}
