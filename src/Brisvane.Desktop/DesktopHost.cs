/*
 * Builds the services, sound, window and stage of one run, shows the stage, and returns an exit
 * code with an optional message for the player. Art and fonts load on other threads meanwhile and
 * are waited for when the host is put together. Teardown runs backwards: stage, window and audio
 * go first, then the preferences are flushed, and the reminders are disposed of last.
 */
using System.Globalization;
using Brisvane.Desktop.Audio;
using Brisvane.Desktop.Services;
using Brisvane.Desktop.Notifications;
using Brisvane.Desktop.Text;
using Brisvane.Desktop.Windowing;
using Brisvane.Game.Core;

namespace Brisvane.Desktop;

/// <summary>Puts together everything that the game is handed on a desktop, and runs it until it ends.</summary>
internal static class DesktopHost
{
    public static (int Code, string? Message) Run(LaunchOptions options, DiskFileSystem data, ILog log)
    {
        // Comes before the tasks below, so that the limits are in force when they allocate.
        NativeHeap.ReturnLargeBlocks();
        var content = new DiskFileSystem(ContentFolder.Locate());
        // These load while the window opens.
        var art = Task.Run(() => new ArtCatalog(content.Describe("Art")));
        var typesetter = Task.Run(() => new Typesetter(content.Describe("Fonts")));
        using var reminders = SystemReminders.For(data.Root, log);
        var platform = new Platform
        {
            Settings = new(content, data),
            Preferences = new(data, log),
            NetworkTime = new SntpClient(),
            Editor = options.Editor,
            Notifier = reminders.Notifier,
            ReminderTimers = reminders.Timers,
            Culture = CultureInfo.CurrentUICulture,
            Browser = new SystemBrowser(content.Describe(""), log),
            Connection = new SystemConnection(log),
        };

        try
        {
            using var audio = new AudioDevice(content, log);
            using var window = GameWindow.Open(options.Size, log);
            window.PauseChanged += audio.SetPaused;
            window.Left += () => platform.Preferences.Flush();
            // GetResult rethrows a loading error as it was thrown, not wrapped in an
            // AggregateException, so Launcher can still tell a ContentException from the rest.
            using var stage = App.Start(new Host
            {
                Seed = (ulong)Random.Shared.NextInt64(),
                Clock = TimeProvider.System,
                Log = log,
                Content = content,
                Data = data,
                Art = art.GetAwaiter().GetResult(),
                Typesetter = typesetter.GetAwaiter().GetResult(),
                Audio = audio,
                Window = window,
            }, platform);
            if (options.Scene != null)
                stage.LoadScene(options.Scene);
            window.Show(stage);
            // A message from the window takes precedence over this one, as only one can be
            // returned.
            if (!platform.Preferences.Flush() && window.Ending.Message == null)
                return (1, $"{data.Describe(PreferenceStore.FileName)}: cannot be written, so the latest progress is not saved");
            return window.Ending;
        }
        finally
        {
            // Also after a failure, and for whatever the scene stored as it was taken down.
            platform.Preferences.Flush();
        }
    }
}
