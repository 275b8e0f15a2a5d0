using Brisvane.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>Puts a <see cref="DrawList"/> on the screen or into a render target. A steady frame allocates nothing.</summary>
public sealed class Renderer : IDisposable
{
    // Long enough for a picture to come from the disk cache within the frame that first shows it, too short to be felt.
    private static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan StillPatience = TimeSpan.FromMinutes(5);
    // Each part drawn again costs the driver more than its pixels: the polygons that reach into several parts are set up for each.
    private const float PartlyShare = .7f;

    private static readonly Xna.Color Night = new(0x17, 0x0E, 0x3A);

    // The same as a fill, whose channels are cut down to whole steps of 1/255.
    private static readonly Colour NightFill = new((Night.R + .5f) / 255, (Night.G + .5f) / 255, (Night.B + .5f) / 255, 1);

    private readonly GraphicsDevice device;
    private readonly ArtCatalog art;
    private readonly ImageStore images;
    private readonly Batcher batcher;
    private readonly Backdrop backdrop;
    private readonly Canvas canvas, underlay;
    // The first polygons of a frame, which the underlay shows.
    private readonly Frame underlaid = new();
    private readonly Damage damage = new();
    private Frame planned = new(), shown = new(), last;
    private bool isShown;
    private float viewScale;

    public Renderer(GraphicsDevice device, ArtCatalog art, RasterCache cache, ILog log)
    {
        (this.device, this.art) = (device, art);
        (images, batcher, backdrop, canvas, underlay) = (new(device, cache, log), new(device), new(art), new(device), new(device));
        last = planned;
        // The underlay does not depend on the screen, but a lost device takes render targets with it.
        device.DeviceReset += (_, _) => underlay.IsCurrent = false;
    }

    /// <summary>How many painted images have gone into the textures so far: a frame that takes one in is not idle.</summary>
    public long ImagesTakenIn => images.TakenIn;

    /// <summary>Starts painting every picture in the background, for a view of this size.</summary>
    /// <param name="urgent"><see cref="Complete"/> waits for them too.</param>
    public void Preload(Vector2 view, bool urgent = false) => images.Preload(art.Pictures, View.Scale(view), urgent);

    /// <summary>Has a picture painted for showing at its own size. True once it is ready.</summary>
    public bool Prepare(Picture picture, Vector2 view) => images.Prepare(picture, View.Scale(view));

    /// <summary>Waits until every image of a frame is painted at its best, as a still picture needs.</summary>
    public void Complete(DrawList list, Vector2 window)
    {
        foreach (var part in new[] { list, backdrop.Around(View.In(window), window) })
        {
            foreach (var command in part.Commands)
            {
                if (command.Image != null)
                    images.Prepare(command.Image, command.Magnification);
            }
        }
        images.Collect(StillPatience);
    }

    /// <summary>Draws a frame in its view, and the backdrop around it, onto a target of the window's size.</summary>
    public void Draw(DrawList list, Vector2 window)
    {
        Plan(list, window);
        DrawLast();
        images.EndFrame(viewScale);
        // The target may be the screen, which then no longer shows what was drawn last.
        Forget();
    }

    /// <summary>
    /// Works out what a frame would draw, as <see cref="Draw"/> does, and whether that differs from what the screen shows. A
    /// frame that differs must be drawn with <see cref="DrawPlanned"/> before the next is planned.
    /// </summary>
    /// <returns>False when the screen shows exactly this already, so that it need not be drawn again.</returns>
    public bool Plan(DrawList list, Vector2 window)
    {
        var view = View.In(window);
        var sides = backdrop.Around(view, window);
        images.Collect(Want(list) | Want(sides) ? FramePatience : TimeSpan.Zero);

        (last = planned).Begin(window, sides, list);
        Texture2D? texture = null;
        Plan(sides, new Rect(Vector2.Zero, window), ref texture);
        Plan(list, view, ref texture);
        viewScale = View.Scale(view.Size);
        if (!isShown || !planned.LooksLike(shown))
            return true;
        images.EndFrame(viewScale);
        return false;
    }

    /// <summary>
    /// Draws the frame planned last onto the screen or another target that keeps nothing, which is then taken for the screen.
    /// Where little has changed, only that is drawn, on a canvas that is then copied out.
    /// </summary>
    public void DrawPlanned(RenderTarget2D? target = null)
    {
        int from = Underlay(target);
        if (!IsWorthRedrawingInPart(from))
        {
            DrawFrom(from);
            canvas.IsCurrent = false;
        }
        else
        {
            device.SetRenderTarget(canvas.For(planned.Window));
            if (!canvas.IsCurrent)
            {
                DrawFrom(from);
            }
            else
            {
                foreach (var within in damage.Rects)
                {
                    if (from > 0)
                    {
                        underlay.CopyOut(batcher, within);
                        planned.DrawWithin(batcher, within, from);
                    }
                    else
                        planned.DrawWithin(batcher, within, images.White, NightFill);
                }
            }
            device.SetRenderTarget(target);
            canvas.CopyOut(batcher);
            canvas.IsCurrent = true;
        }
        (planned, shown, isShown) = (shown, planned, true);
        // Only now may a texture of the frame be let go.
        images.EndFrame(viewScale);
    }

    // Drawing again only where the frame has changed pays when that, with copying the canvas out, fills fewer pixels than the
    // whole frame does, which is most of what a software driver spends. What the underlay shows is copied in either case.
    private bool IsWorthRedrawingInPart(int from)
    {
        if ((!isShown && !canvas.IsCurrent) || damage.Between(shown, planned) >= 1)
            return false;
        float window = planned.Window.X * planned.Window.Y, partly = window;
        foreach (var within in damage.Rects)
            partly += planned.AreaWithin(within, from) + within.Size.X * within.Size.Y;
        return partly < PartlyShare * (planned.Area - planned.AreaOfFirst(from) + (from > 0 ? window : 0));
    }

    /// <summary>
    /// Has the underlay show the still first polygons of the frame planned last, where they fill the window at least once, so that
    /// they are copied from it rather than drawn: that they stood still since the frame before is the surest sign of a background.
    /// It is painted again only when it no longer lies under the frame, or when a quarter of the window more has come to rest.
    /// </summary>
    /// <param name="target">The target to set again after painting the underlay.</param>
    /// <returns>How many first polygons of the frame the underlay shows, if any.</returns>
    private int Underlay(RenderTarget2D? target)
    {
        float window = planned.Window.X * planned.Window.Y;
        int held = underlay.IsCurrent ? planned.SameStart(underlaid) : 0, still = isShown ? planned.SameStart(shown) : 0;
        bool isHeld = held > 0 && held == underlaid.Count;
        float stillArea = planned.AreaOfFirst(still);
        if (isHeld && (still <= held || stillArea < underlaid.Area + window / 4))
            return held;
        if (still == 0 || stillArea < window)
        {
            underlay.IsCurrent = false;
            return 0;
        }
        device.SetRenderTarget(underlay.For(planned.Window));
        device.Clear(ClearOptions.Target, Night, 0, 0);
        underlaid.CopyFirst(planned, still);
        underlaid.Draw(batcher);
        device.SetRenderTarget(target);
        underlay.IsCurrent = true;
        return still;
    }

    private void DrawFrom(int from)
    {
        if (from == 0)
        {
            DrawLast();
            return;
        }
        underlay.CopyOut(batcher);
        planned.Draw(batcher, from);
    }

    /// <summary>Draws the frame planned last in full onto the target that is set, and changes nothing else.</summary>
    public void DrawLast()
    {
        device.Clear(ClearOptions.Target, Night, 0, 0);
        last.Draw(batcher);
    }

    /// <summary>The screen may no longer show what was drawn last, as after the window was uncovered or its buffers lost.</summary>
    public void Forget() => isShown = canvas.IsCurrent = false;

    public void Dispose()
    {
        canvas.Dispose();
        underlay.Dispose();
        batcher.Dispose();
        images.Dispose();
    }

    private bool Want(DrawList list)
    {
        bool isWorthWaiting = false;
        foreach (var command in list.Commands)
            isWorthWaiting |= command.Image != null && images.Want(command.Image, command.Magnification);
        return isWorthWaiting;
    }

    // The texture that the polygons so far come from goes on from the backdrop into the view, as one batch would.
    private void Plan(DrawList list, Rect area, ref Texture2D? texture)
    {
        planned.BeginPart(area);
        foreach (var command in list.Commands[FirstVisible(list, area.Size)..])
        {
            var polygon = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
            if (RegionOf(command, texture) is { } region)
            {
                planned.Add(region, polygon, isOpaque: (region.IsOpaque && IsSolidCover(polygon, area.Size)) || Hides(region, polygon));
                texture = region.Sheet.Texture;
            }
        }
    }

    // Filling the view is most of a software driver's work, so whatever lies under an opaque background is left out.
    private int FirstVisible(DrawList list, Vector2 size)
    {
        for (int i = list.Commands.Length - 1; i > 0; i--)
        {
            var command = list.Commands[i];
            var polygon = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
            if (IsSolidCover(polygon, size) && RegionOf(command) is { IsOpaque: true })
                return i;
        }
        return 0;
    }

    /// <param name="texture">The texture being drawn from, which a near enough size of the image saves leaving.</param>
    private Region? RegionOf(DrawCommand command, Texture2D? texture = null) =>
        command.Image == null ? images.White : images.Find(command.Image, command.Magnification, texture);

    // Where a polygon is sure to hide what lies behind it, it is drawn without blending, which a software driver takes as leave to
    // skip whatever came before in the parts of the screen that it covers.
    private static bool Hides(Region region, ReadOnlySpan<Vertex> polygon)
    {
        if (region.Solid.Size.X <= 0)
            return false;
        foreach (var corner in polygon)
        {
            if (corner.Colour.A < 1 || !region.Solid.Contains(corner.Uv))
                return false;
        }
        return true;
    }

    private static bool IsSolidCover(ReadOnlySpan<Vertex> polygon, Vector2 size)
    {
        float twiceArea = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            if (polygon[i].Colour.A < 1)
                return false;
            Vector2 from = polygon[i].Position, to = polygon[(i + 1) % polygon.Length].Position;
            twiceArea += from.X * to.Y - to.X * from.Y;
        }
        return Math.Abs(twiceArea) / 2 > size.X * size.Y * .9999f;
    }
}
