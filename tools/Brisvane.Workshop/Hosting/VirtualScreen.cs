using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using Brisvane.Engine.Storage;
using SkiaSharp;

namespace Brisvane.Workshop.Hosting;

/// <summary>An X server in memory, on the first free display number.</summary>
public sealed class VirtualScreen : IDisposable
{
    // The shell ends the server when our end of its input closes, which happens however this process ends.
    private const string Script = """
        Xvfb -displayfd 1 -screen 0 1920x1400x24 -nolisten tcp -noreset -nocursor -fbdir "$0" 2>/dev/null &
        exec >&-; read _; kill $! 2>/dev/null; wait; rm -r "$0"
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("brisvane-screen-").FullName;
    private readonly Process shell;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("sh", ["-c", Script, folder]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        try
        {
            shell = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw Unavailable(error);
        }
        Display = ":" + (shell.StandardOutput.ReadLine() ?? throw Unavailable(null));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>The upper left corner of the screen as it looks now.</summary>
    public SKBitmap Capture(int width, int height)
    {
        // The server keeps its pixels in an XWD file: a header of big-endian numbers, a table of colours, then the rows.
        byte[] file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var (headerBytes, rowBytes, colours) = (Header(0), Header(12), Header(19));
        var pixels = file.AsSpan(headerBytes + 12 * colours);
        for (int alpha = 3; alpha < height * rowBytes; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Bgra8888), pixels, rowBytes);
        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }

    private static ContentException Unavailable(Exception? cause) =>
        new("Xvfb", "there is no display and no virtual one could be started; install the package xvfb", cause);
}
