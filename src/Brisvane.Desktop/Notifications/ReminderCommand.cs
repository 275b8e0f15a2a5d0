using System.CommandLine;
using Brisvane.Desktop.Storage;

namespace Brisvane.Desktop.Notifications;

/// <summary>What a timer of the service manager runs: it shows one reminder on the desktop and ends, opening no window.</summary>
public static class ReminderCommand
{
    public const string TitleOption = "--reminder-title";
    public const string BodyOption = "--reminder-body";

    private static readonly Option<string?> Title = new(TitleOption) { Hidden = true, Description = "Show this reminder, and end." };
    private static readonly Option<string?> Body = new(BodyOption) { Hidden = true };

    public static void AddTo(Command command)
    {
        command.Add(Title);
        command.Add(Body);
    }

    /// <summary>The reminder that the command line asks for, if any.</summary>
    public static (string Title, string Body)? Of(ParseResult line) =>
        line.GetValue(Title) is { } title ? (title, line.GetValue(Body) ?? "") : null;

    /// <summary>Returns 1 when the desktop could not be reached. A copy of the game that runs on the folder shows its own.</summary>
    public static int Show((string Title, string Body) reminder, string dataFolder)
    {
        if (DataFolder.IsHeld(dataFolder))
            return 0;
        var log = new ErrorLines();
        using (var notifier = new DBusNotifier(DBusNotifier.SessionBus, log))
        {
            notifier.Show(0, reminder.Title, reminder.Body);
            notifier.Pending.GetAwaiter().GetResult();
        }
        return log.Told ? 1 : 0;
    }

    /// <summary>Standard error, which the service manager keeps in its journal.</summary>
    private sealed class ErrorLines : ILog
    {
        public bool Told { get; private set; }

        public void Info(string message) => Error(message);

        public void Error(string message, Exception? exception = null)
        {
            Told = true;
            Console.Error.WriteLine($"{Launcher.Title}: {message}");
        }
    }
}
