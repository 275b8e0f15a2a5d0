using System.Diagnostics;
using System.Globalization;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications;

/// <summary>
/// Hands reminders to the user's service manager on Linux, as timers that run this program to show each one, so that they
/// arrive after the game has closed. The commands run one after another, off the game's thread, and never through a shell. One
/// that fails costs the timers of that leaving, not the stopping on return, nor the next leaving.
/// </summary>
/// <param name="program">The command that starts this program, to which the reminder's options are added.</param>
/// <param name="searchPath">Where to look for the service manager's commands; by default the system's PATH.</param>
public sealed class SystemdTimers(IReadOnlyList<string> program, string dataFolder, ILog log, string? searchPath = null)
    : IReminderTimers, IDisposable
{
    public const string UnitPrefix = "brisvane-reminder-";

    // What systemctl ends with when it has no such unit: for a timer that has run or been stopped, no trouble.
    private const int NoSuchUnit = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CallLine line = new(log, "arrive only while the game runs", "the service manager");

    /// <summary>Ends when every command given so far has ended.</summary>
    public Task Pending => line.Pending;

    public static SystemdTimers? ForUser(string dataFolder, ILog log) =>
        OperatingSystem.IsLinux() ? new(ThisProgram(), dataFolder, log) : null;

    public void Set(GameNotification reminder) => line.HandOver(() => Run("systemd-run",
    [
        "--user",
        "--quiet",
        $"--unit={UnitPrefix}{reminder.Id}",
        "--description=A reminder of Brisvane",
        "--on-calendar=" + reminder.DeliveryTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        // A minute late is no matter, and lets the system wake once for several timers.
        "--timer-property=AccuracySec=1min",
        "--timer-property=RemainAfterElapse=no",
        "--collect",
        "--",
        .. program,
        "--data-dir=" + Verbatim(dataFolder),
        ReminderCommand.TitleOption + "=" + Verbatim(reminder.Title),
        ReminderCommand.BodyOption + "=" + Verbatim(reminder.Body),
        ReminderCommand.DueOption + "=" + reminder.DeliveryTime.ToString(ReminderCommand.DueFormat, CultureInfo.InvariantCulture),
    ]));

    public void Stop(int id) => line.TakeBack(() => Run("systemctl", ["--user", "stop", $"{UnitPrefix}{id}.timer"], mayBeGone: true));

    // The service manager matches the pattern itself, against the units that it has.
    public void StopAll() => line.TakeBack(() => Run("systemctl", ["--user", "stop", UnitPrefix + "*.timer"]));

    /// <summary>Waits a little for the last commands, so that quitting does not take the reminders with it.</summary>
    public void Dispose() => line.Finish();

    private static string[] ThisProgram()
    {
        string path = Environment.ProcessPath ?? throw new InvalidOperationException("The program does not know where it is.");
        // Run from a build, the program is a library that the runtime's host was handed.
        return Path.GetFileNameWithoutExtension(path) == "dotnet" ? [path, typeof(SystemdTimers).Assembly.Location] : [path];
    }

    // The service manager replaces "$NAME" in a command by a variable of its own, and "$$" by "$".
    private static string Verbatim(string text) => text.Replace("$", "$$", StringComparison.Ordinal);

    private void Run(string command, string[] arguments, bool mayBeGone = false)
    {
        string file = Find(command) ?? throw new InvalidOperationException($"there is no user service manager ({command} is missing)");
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Start(command, start);
        var said = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{command} did not end");
        }
        if (process.ExitCode != 0 && !(mayBeGone && process.ExitCode == NoSuchUnit))
        {
            string reason = said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .FirstOrDefault() ?? $"exit code {process.ExitCode}";
            throw new InvalidOperationException($"{command} says \"{reason}\"");
        }
    }

    private static Process Start(string command, ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            throw new InvalidOperationException($"{command} cannot be run: {error.Message}", error);
        }
    }

    private string? Find(string command) =>
        (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, command)).FirstOrDefault(File.Exists);
}
