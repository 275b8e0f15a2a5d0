using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brisvane.Engine;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Hosting;

/// <summary>
/// The whole game without a window, for tests, bots and shots. It belongs to the thread that made it, and nothing happens
/// until it is ticked. Features add their own steps to this class in files of their own.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan TickLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.TicksPerSecond + 1);

    public TestGame(TestGameOptions? options = null)
    {
        Options = options ?? new();
        Data = Options.Data ?? new MemoryFileSystem();
        Clock = new(Options.Now, Options.Zone);
        TimeServer = new(Clock);
        Start(Options.Size);
    }

    public TestGameOptions Options { get; }

    public IFileSystem Data { get; }

    public TestClock Clock { get; }

    public TestTimeServer TimeServer { get; }

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; private set; } = null!;

    public TestWindow Window { get; private set; } = null!;

    public Platform Platform { get; private set; } = null!;

    public Stage Stage { get; private set; } = null!;

    public Node Root => Stage.Root;

    /// <summary>Replaces the scene by one of the caller's own and runs its first frame.</summary>
    public TestGame Load(Action<Node> scene)
    {
        Stage.LoadScene(scene);
        return Tick();
    }

    public TestGame Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TickLength);
            Line.Carry(Stage);
            Stage.Tick();
        }
        return this;
    }

    public TestGame Seconds(double seconds) => Tick((int)Math.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until something is so.</summary>
    /// <exception cref="TimeoutException">It is not so after <paramref name="limit"/> seconds of game time.</exception>
    public TestGame Until(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= limit * Time.TicksPerSecond)
                throw new TimeoutException(FormattableString.Invariant($"Still not so after {limit} s: {what}"));
            Tick();
        }
        return this;
    }

    /// <summary>
    /// Ticks at a real window's pace until something outside the game has happened, such as an answer on another thread, so
    /// that the game's clock runs no further ahead of the real one than it would in a window.
    /// </summary>
    /// <exception cref="TimeoutException">It has not happened after <paramref name="patience"/> of real time.</exception>
    public TestGame Awaiting(Func<bool> condition, TimeSpan patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(TickLength))
        {
            if (Stopwatch.GetElapsedTime(start) > patience)
                throw new TimeoutException(FormattableString.Invariant($"Still not so after {patience.TotalSeconds} s: {what}"));
            Tick();
        }
        return this;
    }

    public TestGame Resize(int width, int height)
    {
        Window.Size = new(width, height);
        return Tick();
    }

    /// <summary>Minimises the window, lets some time pass and restores it.</summary>
    public TestGame MinimiseFor(TimeSpan time)
    {
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        Platform.Preferences.Flush();
        Clock.Advance(time);
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        return Tick();
    }

    /// <summary>Closes the game and starts it again on the same data folder and clock.</summary>
    /// <param name="crash">The program was killed, so whatever it had not flushed is lost.</param>
    public TestGame Restart(bool crash = false)
    {
        Stage.Dispose();
        if (!crash)
            Platform.Preferences.Flush();
        Start(Window.Size);
        return this;
    }

    public void Dispose() => Stage.Dispose();

    private void Start(Vector2 windowSize)
    {
        (Window, Audio) = (new(windowSize), new());
        var content = new OverlaidContent(PackagedContent.Files, Options.Content);
        var platform = new Platform
        {
            Settings = new(content, Data),
            Preferences = new(Data, Log),
            NetworkTime = TimeServer,
            Editor = Options.Editor,
            Culture = Options.Culture,
        };
        platform = WithTestFacilities(platform);
        Platform = Options.Platform?.Invoke(platform) ?? platform;
        Stage = App.Start(new Host
        {
            Seed = Options.Seed,
            Clock = Clock,
            Log = Log,
            Content = content,
            Data = Data,
            Art = PackagedContent.Art,
            Typesetter = PackagedContent.Typesetter,
            Audio = Audio,
            Window = Window,
            Draws = Options.Draws,
            Strict = Options.Strict,
        }, Platform);
    }
}
