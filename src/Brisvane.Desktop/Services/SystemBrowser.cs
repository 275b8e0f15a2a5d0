/*
 * Opens web addresses and files found from the content folder with the desktop's own program, and
 * answers whether that could be started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Services;

/// <summary>Hands pages to whatever the desktop opens them with.</summary>
public sealed class SystemBrowser(string contentFolder, ILog log) : IBrowser
{
    public bool Open(Uri address) => address.Scheme is "http" or "https" && Launch(address);

    public bool OpenPackaged(string page)
    {
        string file = Path.GetFullPath(page, contentFolder);
        return File.Exists(file) && Launch(new Uri(file));
    }

    private bool Launch(Uri address)
    {
        try
        {
            // Without the shell an address would be taken for a program's file name. No process
            // comes back when a running browser takes the page.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            log.Info($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
