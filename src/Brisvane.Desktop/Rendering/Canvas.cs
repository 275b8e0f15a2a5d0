using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Desktop.Rendering;

/// <summary>
/// A picture of the window's size kept off the screen and copied onto it: the frame drawn last, so that a frame in which little
/// moves is drawn only where it moved and then copied out whole, since a window's own buffers are not known to keep anything from
/// one frame to the next; or the still part that lies under every frame.
/// </summary>
internal sealed class Canvas(GraphicsDevice device) : IDisposable
{
    private RenderTarget2D? target;
    private Region? whole;

    /// <summary>It holds the frame drawn last.</summary>
    public bool IsCurrent { get; set; }

    /// <summary>The canvas for a window of a size, which holds nothing yet when the size is new.</summary>
    public RenderTarget2D For(Vector2 window)
    {
        if (target?.Width != (int)window.X || target.Height != (int)window.Y)
        {
            target?.Dispose();
            target = new(device, (int)window.X, (int)window.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            whole = new(new Sheet(target, target.Bounds), Rect.Unit, IsOpaque: true, Inked: Rect.Unit, Solid: Rect.Unit);
            IsCurrent = false;
        }
        return target;
    }

    /// <summary>Copies it pixel for pixel onto the target that is set.</summary>
    /// <param name="within">The part to copy, in whole pixels, if not all.</param>
    public void CopyOut(Batcher batcher, Rect? within = null)
    {
        var size = new Vector2(target!.Width, target.Height);
        var (min, max) = within ?? new Rect(Vector2.Zero, size);
        batcher.Begin(new Rect(Vector2.Zero, size), sampler: SamplerState.PointClamp);
        Vertex Corner(float x, float y) => new(new(x, y), new Vector2(x, y) / size, Colour.White);
        batcher.Add(whole!, [Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y)], isOpaque: true);
        batcher.Flush();
    }

    public void Dispose() => target?.Dispose();
}
