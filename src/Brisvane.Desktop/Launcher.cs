/*
 * Defines the command line and leads from it to a running game and back to an exit code. Describe
 * attaches the options and the action to a command, which Run then parses and invokes. The action
 * either shows a reminder or calls Play, whose first overload opens the data folder and the log,
 * and whose second runs the host and records how it ended. Tell brings a message to the player.
 */
using System.CommandLine;
using Brisvane.Desktop.Notifications;
using Brisvane.Desktop.Storage;
using Brisvane.Desktop.Windowing;
using Brisvane.Engine.Scenes;

namespace Brisvane.Desktop;

/// <summary>Reads the command line, runs the game, and turns whatever stops it into one message and an exit code.</summary>
public static class Launcher
{
    public const string Title = "Brisvane";

    public static int Run(string[] arguments) => Describe(new RootCommand("Brisvane, a match-3 game. Esc goes back; F11 fills the screen."))
        .Parse(arguments).Invoke();

    /// <summary>Gives a command the program's options, and has it open the window.</summary>
    /// <param name="scene">A scene to show instead of the game's first one.</param>
    public static Command Describe(Command command, Action<Node>? scene = null)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "The folder for the save, settings and log.", HelpName = "DIR" };
        var size = PixelSize.Option();
        var editor = new Option<bool>("--editor") { Description = "Open the level editor." };
        command.Add(dataFolder);
        command.Add(size);
        command.Add(editor);
        ReminderCommand.AddTo(command);
        // Runs only when the command is invoked. Without --data-dir the value is null and the
        // default folder is used.
        command.SetAction(line => ReminderCommand.Of(line) is { } reminder
            ? ReminderCommand.Show(reminder, line.GetValue(dataFolder) ?? DataFolder.Default)
            : Play(new(line.GetValue(dataFolder) ?? DataFolder.Default, line.GetValue(size), line.GetValue(editor), scene)));
        return command;
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            using var data = new DataFolder(options.DataFolder);
            using var log = new FileLog(data.Files.Root);
            return Play(options, data, log);
        }
        catch (ContentException error)
        {
            // Reached when the data folder or the log cannot be opened, so there is no log to
            // write to. What goes wrong in the game itself is caught in the other overload.
            return Tell(error.Message, exitCode: 1);
        }
    }

    private static int Play(LaunchOptions options, DataFolder data, FileLog log)
    {
        log.Info($"{Title} {typeof(Launcher).Assembly.GetName().Version!.ToString(3)} starts");
        (int Code, string? Message) ending;
        try
        {
            ending = DesktopHost.Run(options, data.Files, log);
        }
        catch (Exception error)
        {
            log.Error("The game cannot go on", error);
            // A ContentException is shown as it is; any other error also points to the log, which
            // holds the details.
            ending = (1, error is ContentException ? error.Message : $"{error.Message} (there is more in {log.Folder})");
        }
        // TrimEnd removes the space that a missing message leaves, as in "Ends with code 0 ".
        log.Info(FormattableString.Invariant($"Ends with code {ending.Code} {ending.Message}").TrimEnd());
        return ending.Message == null ? ending.Code : Tell(ending.Message, ending.Code);
    }

    private static int Tell(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Title}: {message}");
        // Someone who started the game from its icon sees no terminal.
        bool hasDesktop = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is { Length: > 0 };
        // Windows always gets the dialog. Elsewhere it appears only if the error output is
        // redirected, so a player at a terminal reads just the line above.
        if (hasDesktop && (OperatingSystem.IsWindows() || Console.IsErrorRedirected))
            Sdl.ShowMessage(Sdl.ErrorMessage, Title, message, window: 0);
        return exitCode;
    }
}
