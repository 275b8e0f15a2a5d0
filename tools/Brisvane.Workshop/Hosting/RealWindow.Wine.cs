using Brisvane.Desktop;

namespace Brisvane.Workshop.Hosting;

// A published Windows program runs through Wine, in the prefix that WINEPREFIX names. It finds its data folder by itself, as a
// player's copy does: the default one, under %LOCALAPPDATA% in the prefix.
public sealed partial class RealWindow
{
    private static bool ThroughWine =>
        Environment.GetEnvironmentVariable(ProgramVariable)?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;

    private string WindowsDataFolder()
    {
        string local = Run("wine", "cmd", "/c", "echo", "%LOCALAPPDATA%");
        string data = Path.Combine(Run("winepath", "--unix", local), Launcher.Title);
        // A folder left from an earlier run would not make a first start, on which level 1 is the furthest one open.
        if (Directory.Exists(data))
            throw new InvalidOperationException($"{data} is in use: the program needs a fresh prefix.");
        return data;
    }
}
