using System.CommandLine;
using System.Globalization;
using Brisvane.Desktop.Storage;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Notifications;

/// <summary>What a timer of the service manager runs: it shows one reminder on the desktop and ends, opening no window.</summary>
public static class ReminderCommand
{
    public const string TitleOption = "--reminder-title";
    public const string BodyOption = "--reminder-body";
    public const string DueOption = "--reminder-due";

    /// <summary>The form of <see cref="DueOption"/>: the local time, to the second.</summary>
    public const string DueFormat = "yyyy-MM-ddTHH:mm:ss";

    private static readonly Option<string?> Title = new(TitleOption) { Hidden = true, Description = "Show this reminder, and end." };
    private static readonly Option<string?> Body = new(BodyOption) { Hidden = true };
    private static readonly Option<string?> Due = new(DueOption) { Hidden = true };

    public static void AddTo(Command command)
    {
        command.Add(Title);
        command.Add(Body);
        command.Add(Due);
    }

    /// <summary>The reminder that the command line asks for, if any.</summary>
    public static GameNotification? Of(ParseResult line) => line.GetValue(Title) is not { } title ? null : new(0)
    {
        Title = title,
        Body = line.GetValue(Body) ?? "",
        DeliveryTime = DateTime.TryParseExact(line.GetValue(Due), DueFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
            out var due) ? due : DateTime.MaxValue,
    };

    /// <summary>
    /// Returns 1 when the desktop could not be reached. A copy of the game that runs on the folder shows its own, and of
    /// several that fall due together only the latest is shown.
    /// </summary>
    public static int Show(GameNotification reminder, string dataFolder)
    {
        if (DataFolder.IsHeld(dataFolder) || IsOvertaken(reminder, dataFolder))
            return 0;
        var log = new ErrorLines();
        // Recorded, so that the game takes it back when the player returns.
        using (var notifier = DBusNotifier.ForSession(dataFolder, log))
        {
            notifier.Show(0, reminder.Title, reminder.Body);
            notifier.Pending.GetAwaiter().GetResult();
        }
        return log.Told ? 1 : 0;
    }

    // A computer that slept for a week runs all the timers that it missed at once when it wakes. As in the game, it then
    // shows the latest reminder, not a pile of them. The game's stored schedule says which others there are.
    private static bool IsOvertaken(GameNotification reminder, string dataFolder)
    {
        var now = TimeProvider.System.GetLocalNow().DateTime;
        try
        {
            var schedule = new RecordFile<List<GameNotification>>(new DiskFileSystem(dataFolder), StoredReminders.FileName).Read();
            return schedule?.Any(other => other.DeliveryTime > reminder.DeliveryTime && other.DeliveryTime <= now) == true;
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            return false;
        }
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
