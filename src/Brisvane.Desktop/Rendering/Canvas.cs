using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Desktop.Rendering;

/// <summary>
/// The frame drawn last, kept off the screen, so that a frame in which little moves is drawn only where it moved and then
/// copied out whole. A window's own buffers are not known to keep anything from one frame to the next.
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
    public void CopyOut(Batcher batcher)
    {
        var size = new Vector2(target!.Width, target.Height);
        batcher.Begin(new Rect(Vector2.Zero, size), sampler: SamplerState.PointClamp);
        Vertex Corner(float x, float y) => new(new Vector2(x, y) * size, new(x, y), Colour.White);
        batcher.Add(whole!, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], isOpaque: true);
        batcher.Flush();
    }

    public void Dispose() => target?.Dispose();
}
