using System.ComponentModel;
using System.Diagnostics;
using Brisvane.Engine.Storage;

namespace Brisvane.Workshop.Hosting;

/// <summary>An X server in memory, on the first free display number.</summary>
public sealed class VirtualScreen : IDisposable
{
    // The shell ends the server when our end of its input closes, which happens however this process ends.
    private const string Script = "Xvfb -displayfd 1 -screen 0 1920x1400x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";

    private readonly Process shell;

    public VirtualScreen()
    {
        try
        {
            shell = Process.Start(new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        }
        catch (Win32Exception error)
        {
            throw Unavailable(error);
        }
        Display = ":" + (shell.StandardOutput.ReadLine() ?? throw Unavailable(null));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }

    private static ContentException Unavailable(Exception? cause) =>
        new("Xvfb", "there is no display and no virtual one could be started; install the package xvfb", cause);
}
