using System.Buffers;
using System.Diagnostics;
using Brisvane.Desktop.Art;
using Brisvane.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Desktop.Rendering;

/// <summary>Finds the pixels for an image at the size it is shown, and has the missing ones painted in the background.</summary>
internal sealed class ImageStore(GraphicsDevice device, RasterCache cache, ILog log) : IDisposable
{
    // Board pieces are shown at 78/128 of their size, and their stand-ins painted at half that. A frame that would show one so
    // blurred waits a few milliseconds for the sharp picture (see Want), which comes from the disk that soon; so stand-ins are
    // rarely seen, and all of them fit on one page of the atlas.
    private const float StandInZoom = .3f;
    private const float StandInSide = 38;

    // A size that an animation only passes through is not worth painting.
    private const int SteadyFrames = 4;

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<IImage, Ladder> ladders = new(ReferenceEqualityComparer.Instance);
    private readonly PaintShop<Rung> shop = new(cache);
    private readonly Atlas atlas = new(device);
    private long frame = 1;
    private int urgentOrders;

    /// <summary>How many painted images have gone into the textures so far.</summary>
    public long TakenIn { get; private set; }

    /// <summary>What a polygon without an image is filled with.</summary>
    public Region White => field ??= atlas.Add(new(4, 4, [.. Enumerable.Repeat(uint.MaxValue, 16)]), frame, keep: true) with { IsBlank = true };

    /// <summary>Paints a small stand-in of every picture, so that none is ever missing when it first appears.</summary>
    public void Preload(IEnumerable<Picture> pictures, float viewScale, bool urgent)
    {
        foreach (var picture in pictures.OrderBy(picture => picture.Size.X * picture.Size.Y))
        {
            var ladder = LadderOf(picture);
            var rung = ladder.RungFor(Math.Min(viewScale * StandInZoom, StandInSide / ladder.Side));
            rung.IsKept = true;
            Order(rung, urgent);
        }
    }

    /// <summary>Has an image painted at once for a magnification. True when there is nothing left to wait for.</summary>
    public bool Prepare(IImage image, float magnification)
    {
        var rung = LadderOf(image).RungFor(magnification);
        Order(rung, urgent: true);
        rung.Region?.Sheet.LastUsed = frame;
        return rung.Region != null || rung.HasFailed;
    }

    /// <summary>Notes that this frame shows an image, and orders it if what there is will not do.</summary>
    /// <returns>It has only now been found missing or blurred, so it is worth a short wait.</returns>
    public bool Want(IImage image, float magnification)
    {
        var ladder = LadderOf(image);
        var rung = ladder.RungFor(magnification);
        if (rung.Region != null || rung.IsUrgent)
            return false;
        rung.Wanted = (rung.Wanted.Latest >= frame - 1 ? rung.Wanted.First : frame, frame);
        bool isBlurred = ladder.Nearest(rung) is not { } standIn || rung.Step - standIn.Step >= Ladder.StepsPerDoubling;
        if (isBlurred || frame - rung.Wanted.First >= SteadyFrames)
            Order(rung, urgent: true);
        return isBlurred && rung.IsUrgent;
    }

    /// <param name="texture">
    /// Where the batch so far comes from. Particles and popping labels pass through many sizes, whose rungs may lie on other
    /// textures; each change of texture is a call to the driver, so a neighbouring rung on this one is taken instead.
    /// </param>
    public Region? Find(IImage image, float magnification, Texture2D? texture = null)
    {
        var ladder = LadderOf(image);
        var wanted = ladder.RungFor(magnification);
        var region = ladder.Nearest(wanted)?.Region;
        if (texture != null && region != null && region.Sheet.Texture != texture)
            region = ladder.Beside(wanted, texture)?.Region ?? region;
        region?.Sheet.LastUsed = frame;
        return region;
    }

    /// <summary>Takes in what has been painted, and waits up to a limit for what the screen needs.</summary>
    public void Collect(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            var spent = Stopwatch.GetElapsedTime(start);
            var wait = urgentOrders > 0 && spent < patience ? patience - spent : TimeSpan.Zero;
            if ((wait == TimeSpan.Zero && spent > UploadTime) || !shop.TryCollect(wait, out var result))
                return;
            var (rung, raster, error) = result;
            urgentOrders -= rung.IsUrgent ? 1 : 0;
            (rung.IsOrdered, rung.IsUrgent) = (false, false);
            if (raster != null)
            {
                rung.Region ??= atlas.Add(raster, frame, rung.IsKept);
                TakenIn++;
            }
            else
                Fail(rung, error!);
        }
    }

    public void EndFrame(float viewScale) => atlas.Trim(++frame, viewScale);

    public void Dispose()
    {
        shop.Dispose();
        atlas.Dispose();
    }

    private Ladder LadderOf(IImage image) => ladders.TryGetValue(image, out var ladder) ? ladder : ladders[image] = new(image);

    private void Order(Rung rung, bool urgent)
    {
        if (rung.Region != null || rung.HasFailed || rung.IsUrgent || (rung.IsOrdered && !urgent))
            return;
        if (rung.Image is GlyphImage glyph)
        {
            // A glyph takes some microseconds, and text must never appear letter by letter. Its pixels pass through a pooled
            // buffer on their way to the texture, so that a cascade of new scores leaves no garbage.
            using var bitmap = glyph.Paint(rung.Scale);
            uint[] pixels = ArrayPool<uint>.Shared.Rent(Raster.LengthOf(bitmap));
            rung.Region = atlas.Add(Raster.From(bitmap, pixels), frame, keep: false);
            ArrayPool<uint>.Shared.Return(pixels);
            TakenIn++;
            return;
        }
        (rung.IsOrdered, rung.IsUrgent) = (true, urgent);
        urgentOrders += urgent ? 1 : 0;
        shop.Order(rung, (Picture)rung.Image, rung.Scale, urgent);
    }

    private void Fail(Rung rung, Exception error)
    {
        rung.HasFailed = true;
        log.Error("A picture cannot be painted", error);
    }
}
