using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text;

namespace Brisvane.Tests.Desktop;

/// <summary>
/// Stand-ins for the commands of the user's service manager, in a folder that serves as the search path. Each writes down
/// what it was given; the refusing kind then fails as it does where no service manager runs, and any fails once when told.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ServiceManagerStandIns : IDisposable
{
    private const string Recorder = """
        #!/bin/sh
        calls="$(dirname "$0")/calls"
        mkdir -p "$calls"
        printf '%s\0' "$(basename "$0")" "$@" > "$calls/$(ls "$calls" | wc -l)"
        once="$(dirname "$0")/fail-once-$(basename "$0")"
        if [ -e "$once" ]; then
          rm "$once"
          echo "Failed to start transient timer unit: Connection timed out" >&2
          exit 1
        fi
        """;

    private const string Refusal = """

        echo "Failed to connect to bus: No medium found" >&2
        exit 1
        """;

    public ServiceManagerStandIns(bool refusing = false)
    {
        foreach (string command in new[] { "systemd-run", "systemctl" })
        {
            string file = System.IO.Path.Combine(Path, command);
            File.WriteAllText(file, Recorder + (refusing ? Refusal : "\n"));
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>The folder of the stand-ins, and nothing else.</summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("brisvane-manager-").FullName;

    /// <summary>Has the next call of the command fail, as a service manager that is busy for a moment does.</summary>
    public void FailOnce(string command) => File.WriteAllText(System.IO.Path.Combine(Path, "fail-once-" + command), "");

    /// <summary>Every command line so far, oldest first, as the command's name and then its arguments.</summary>
    public List<string[]> Calls
    {
        get
        {
            string folder = System.IO.Path.Combine(Path, "calls");
            return !Directory.Exists(folder) ? []
                : [.. Directory.GetFiles(folder).OrderBy(file => int.Parse(System.IO.Path.GetFileName(file), CultureInfo.InvariantCulture))
                    .Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file)).TrimEnd('\0').Split('\0'))];
        }
    }

    /// <summary>
    /// Starts what a timer runs as the service manager does: with "$$" for "$", and with nothing of the test's desktop but the
    /// bus. Its standard error is redirected.
    /// </summary>
    public static Process Fire(string[] call, string busAddress)
    {
        var command = call.SkipWhile(argument => argument != "--").Skip(1).Select(argument => argument.Replace("$$", "$")).ToList();
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        foreach (string variable in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(variable);
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = busAddress;
        return Process.Start(start)!;
    }

    /// <summary>Waits for what <see cref="Fire"/> started, and returns its exit code and what it said.</summary>
    public static async Task<(int Code, string Said)> Ended(Process timer)
    {
        string said = await timer.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await timer.WaitForExitAsync();
        return (timer.ExitCode, said);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
