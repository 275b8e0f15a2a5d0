/*
 * Runs the game in a MonoGame window. Open checks for a display and builds the window; Show then
 * gives it a stage and a renderer and stays in MonoGame's loop until the end. Each pass goes
 * through Update, which reads the size and the events and runs ticks, then BeginDraw, which plans
 * a frame, and Draw and EndDraw if that frame is wanted. Quit and the signal handlers only set
 * isEnding, which Update turns into Exit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisvane.Desktop.Art;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Windowing;

/// <summary>The real window and its loop: hear the events, run the ticks that are owed, draw.</summary>
internal sealed partial class GameWindow : Xna.Game, IWindow
{
    private const int RoomForTitleBar = 64;
    private const int PausedSleepMilliseconds = 100;

    private readonly ILog log;
    private readonly EventWatch events;
    private readonly List<PosixSignalRegistration> signals;
    private readonly SceneDrawer drawer = new();
    private readonly Pacer pacer = new();
    /// <summary>
    /// Show fills this and the renderer before Run, so the loop may use them but the constructor
    /// may not.
    /// </summary>
    private Stage stage = null!;
    private Renderer renderer = null!;
    private Vector2 size;
    private Rect view;
    private bool hasDrawn;
    /// <summary>
    /// Volatile because the signal handlers set it from another thread.
    /// </summary>
    private volatile bool isEnding;

    // MonoGame starts SDL in its constructor, and these must be known by then.
    static GameWindow()
    {
        // Leaves SIGINT and SIGTERM to the registrations made in the constructor.
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
    }

    private GameWindow(Vector2? wantedSize, ILog log)
    {
        if (Sdl.FoundNoDisplay)
            throw new InvalidOperationException("it does not answer");
        this.log = log;
        var first = wantedSize ?? FittingSize();
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)first.X,
            PreferredBackBufferHeight = (int)first.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible, Window.Title) = (false, TimeSpan.Zero, true, Launcher.Title);
        // Creates the device now instead of in Run, so that FollowSize can read its back buffer
        // and a failure lands in Open's catch.
        graphics.ApplyChanges();
        Window.AllowUserResizing = true;
        Sdl.SetMinimumSize(Window.Handle, PixelSize.Smallest, PixelSize.Smallest);
        // Brings SDL in line with takesText, which starts as false; FollowTextFocus calls SDL only
        // on a change.
        Sdl.StopTextInput();
        FollowSize();
        events = new();
        // Cancel stops the runtime from ending the process at once, so the loop can finish and
        // LeaveAsItCloses still runs.
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => (context.Cancel, isEnding) = (true, true)))];
    }

    public Vector2 ViewSize => view.Size;

    public (int Code, string? Message) Ending { get; private set; }

    /// <exception cref="ContentException">There is no display, or none that can draw the game.</exception>
    public static GameWindow Open(Vector2? size, ILog log)
    {
        if (!Sdl.HasDisplay)
            throw new ContentException("DISPLAY", "is not set, so no window can be opened");
        try
        {
            return new(size, log);
        }
        catch (Exception error)
        {
            throw new ContentException("display", $"no OpenGL window can be opened on it ({error.GetBaseException().Message})", error);
        }
    }

    /// <summary>Runs a game until it quits, the window is closed or the process is asked to end.</summary>
    public void Show(Stage shown)
    {
        stage = shown;
        var cache = new RasterCache(stage.Host.Art, RasterCache.UsersFolder);
        using (renderer = new(GraphicsDevice, stage.Host.Art, cache, log))
        {
            GraphicsDevice.DeviceReset += (_, _) => renderer.Forget();
            Task.Run(cache.Trim);
            Run();
            LeaveAsItCloses();
        }
    }

    public bool Prepare(Picture picture) => renderer.Prepare(picture, ViewSize);

    public void Quit(int exitCode = 0, string? message = null)
    {
        // The first ending wins: after Quit(3), a Quit(0) changes nothing. A signal leaves Ending
        // at code 0 without a message.
        if (!isEnding)
            (Ending, isEnding, quitByGame) = ((exitCode, message), true, true);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The size comes first because HearEvents measures the pointer from view.Min.
        FollowSize();
        HearEvents();
        // No ticks are taken while paused. Pacer caps the debt at five, so even after a ten-minute
        // pause the first update runs five ticks, not thousands.
        if (!isPaused)
        {
            for (int ticks = pacer.TakeTicks(); ticks > 0 && !isEnding; ticks--)
                stage.Tick();
            FollowTextFocus();
        }

        if (isEnding)
        {
            Exit();
        }
        else if (isPaused)
        {
            stage.Doze();
            // Without a draw neither pacer.Wait is reached, so the sleep below is what keeps a
            // paused loop from spinning.
            SuppressDraw();
            Thread.Sleep(PausedSleepMilliseconds);
        }
    }

    // A frame that would look just as the one on the screen is not drawn again: the loop waits for the next tick instead.
    protected override bool BeginDraw()
    {
        if (renderer.Plan(drawer.Draw(stage), size))
            return true;
        // Returning false skips EndDraw and its wait, so the wait is made here.
        pacer.Wait();
        return false;
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.DrawPlanned();

    // The wait comes between showing a frame and reading the events, so that input is as fresh as it can be.
    protected override void EndDraw()
    {
        base.EndDraw();
        // Comes after base.EndDraw has shown the frame, so the preloading does not delay it.
        if (!hasDrawn)
            AfterFirstFrame();
        pacer.Wait();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            signals.ForEach(signal => signal.Dispose());
            // This calls into SDL, so it must come before the base class takes the platform down.
            events.Dispose();
        }
        base.Dispose(disposing);
    }

    private static Vector2 FittingSize()
    {
        // SDL returns 0 on success; otherwise the design size is used unscaled. With 1040 usable
        // rows, 976 are left below the title bar.
        if (Sdl.GetUsableBounds(0, out var display) != 0)
            return View.DesignSize;
        return Vector2.Round(View.DesignSize * View.Scale(new(display.Width, display.Height - RoomForTitleBar)));
    }

    private void AfterFirstFrame()
    {
        hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        log.Info(FormattableString.Invariant($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms"));
        renderer.Preload(ViewSize);
        Task.Run(() =>
        {
            // Only the painting happens on the pool. The posted action owns the bitmap and
            // disposes it once SDL has the icon.
            var icon = WindowIcon.Paint(stage.Host.Art);
            stage.Post(() =>
            {
                using (icon)
                    WindowIcon.Set(Window.Handle, icon);
            });
        }).ContinueWith(failed => log.Error("The window has no icon", failed.Exception), TaskContinuationOptions.OnlyOnFaulted);
    }

    private void FollowSize()
    {
        var now = GraphicsDevice.PresentationParameters.Bounds.Size.ToVector2().ToNumerics();
        // The size starts at zero, so the constructor's call sets both fields; later calls act
        // only on a change.
        if (now == size)
            return;
        (size, view) = (now, View.In(now));
        log.Info(FormattableString.Invariant($"Window {size.X}x{size.Y}, view {view.Size.X}x{view.Size.Y}"));
    }
}
