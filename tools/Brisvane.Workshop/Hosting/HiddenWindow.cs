using Brisvane.Desktop.Art;
using Brisvane.Desktop.Rendering;
using Brisvane.Desktop.Windowing;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Workshop.Hosting;

/// <summary>The real renderer on a window that is never shown, on a virtual screen when there is no display. One a process.</summary>
public sealed class HiddenWindow : IDisposable
{
    private readonly RecordingLog log = new();
    private readonly VirtualScreen? screen;
    private readonly Xna.Game game;

    public HiddenWindow()
    {
        if (!Sdl.HasDisplay)
        {
            screen = new VirtualScreen();
            Sdl.SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        }
        game = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)View.DesignSize.X,
            PreferredBackBufferHeight = (int)View.DesignSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.ApplyChanges();
        Device = graphics.GraphicsDevice;
        // A window that is never shown keeps the size it was made with, and the driver draws no more of the back buffer
        // than that: 480 rows of its 1280, which would leave most of every frame undrawn and unpaid for.
        Sdl.SetSize(game.Window.Handle, (int)View.DesignSize.X, (int)View.DesignSize.Y);
        Device.Present();
        Renderer = new(Device, PackagedContent.Art, new RasterCache(PackagedContent.Art, RasterCache.UsersFolder), log);
    }

    public GraphicsDevice Device { get; }

    public Renderer Renderer { get; }

    /// <summary>Draws a frame once all its art is painted, and returns its RGBA pixels.</summary>
    /// <exception cref="ContentException">Some of the art cannot be painted.</exception>
    public uint[] Photograph(DrawList list, Vector2 window)
    {
        int errorsBefore = log.Errors.Count;
        Renderer.Complete(list, window);
        if (log.Errors.Count > errorsBefore)
            throw new ContentException("Art", log.Errors.Last());

        using var target = new RenderTarget2D(Device, (int)window.X, (int)window.Y);
        Device.SetRenderTarget(target);
        Renderer.Draw(list, window);
        Device.SetRenderTarget(null);
        var pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        game.Dispose();
        screen?.Dispose();
    }
}
