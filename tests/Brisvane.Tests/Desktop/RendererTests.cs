using Brisvane.Desktop.Art;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Benchmarks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;
using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Tests.Desktop;

[Collection(GraphicsThread.Users)]
public sealed class RendererTests(GraphicsThread graphics)
{
    private static readonly Vector2 Small = new(180, 320);

    [Fact]
    public void A_steady_frame_allocates_nothing() => graphics.Run(window =>
    {
        using var game = new TestGame(new() { Size = new(400, 320), Draws = true }).Load(TestCard.Build).MoveTo(new(120, 285));
        var drawer = new SceneDrawer();
        // One round of the card's animation shows every size that it needs.
        for (int frame = 0; frame < 130; frame++)
            window.Photograph(drawer.Draw(game.Tick().Stage), game.Window.Size);

        long before = GC.GetAllocatedBytesForCurrentThread(), trianglesBefore = window.Device.Metrics.PrimitiveCount;
        for (int frame = 0; frame < 60; frame++)
            window.Renderer.Draw(drawer.Draw(game.Tick().Stage), game.Window.Size);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(window.Device.Metrics.PrimitiveCount - trianglesBefore > 60 * 500);
    });

    [Fact]
    public void A_large_picture_that_was_dropped_to_make_room_comes_back_the_same() => graphics.Run(window =>
    {
        var backgrounds = Enumerable.Range(1, 5).Select(number => PackagedContent.Art[$"bg_play_{number}"]).ToList();
        uint[] first = window.Photograph(Filled(backgrounds[0]), Small);
        foreach (var other in backgrounds[1..])
            Assert.NotEqual(first, window.Photograph(Filled(other), Small));
        for (int frame = 0; frame < 200; frame++)
            window.Renderer.Draw(Filled(backgrounds[^1]), Small);

        Assert.True(window.Renderer.Prepare(backgrounds[^1], View.DesignSize));
        Assert.False(window.Renderer.Prepare(backgrounds[0], View.DesignSize));
        Assert.Equal(first, window.Photograph(Filled(backgrounds[0]), Small));
    });

    [Fact]
    public void A_large_fill_over_a_picture_has_the_colours_that_small_fills_give_it() => graphics.Run(window =>
    {
        // A large one is drawn without a texture, small ones in the batch of the pictures, as a white picture tinted.
        var background = PackagedContent.Art["bg_title"];
        var shade = new Colour(.05f, .03f, .21f, .74f);
        var whole = Filled(background);
        whole.Add(null, Corners(Vector2.Zero, Small, shade), magnification: 1);
        var tiled = Filled(background);
        for (float y = 0; y < Small.Y; y += 40)
        {
            for (float x = 0; x < Small.X; x += 60)
                tiled.Add(null, Corners(new(x, y), new(x + 60, y + 40), shade), magnification: 1);
        }

        Assert.Equal(window.Photograph(tiled, Small), window.Photograph(whole, Small));
    });

    [Fact]
    public void A_spark_that_flies_on_beyond_the_window_is_drawn_as_no_change() => graphics.Run(window =>
    {
        // Past the right edge, level with the last row of the window: a change that touches none of its pixels.
        using var screen = new RenderTarget2D(window.Device, (int)Small.X, (int)Small.Y, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        window.Renderer.Forget();
        DrawList? list = null;
        foreach (float x in new[] { 300f, 340f, 380f })
        {
            list = Filled(PackagedContent.Art["bg_title"]);
            list.Add(null, Corners(new(x, 300), new(x + 20, 315), Colour.White), magnification: 1);
            window.Renderer.Complete(list, Small);
            window.Device.SetRenderTarget(screen);
            Assert.True(window.Renderer.Plan(list, Small));
            window.Renderer.DrawPlanned(screen);
            window.Device.SetRenderTarget(null);
        }

        var pixels = new uint[screen.Width * screen.Height];
        screen.GetData(pixels);
        Assert.Equal(window.Photograph(list!, Small), pixels);
    });

    private static Vertex[] Corners(Vector2 min, Vector2 max, Colour colour) =>
        [new(min, Vector2.Zero, colour), new(new(max.X, min.Y), Vector2.UnitX, colour), new(max, Vector2.One, colour), new(new(min.X, max.Y), Vector2.UnitY, colour)];

    // Only the inked part of such a picture is kept on the texture, and the rest of the texture holds other pictures. Drawn
    // texel for texel, and between texels, what is shown must still be the painted pixels over the clear colour.
    [Fact]
    public void The_pictures_of_the_heaviest_cascade_stay_on_the_textures_when_it_comes_again() => graphics.Run(window =>
    {
        // As in the window at the design size: a stand-in of every picture first, then the cascade, drawn into a keyhole, which
        // asks for every picture at the size at which the window would show it.
        window.Renderer.Preload(View.DesignSize, urgent: true);
        window.Renderer.Complete(new(), View.DesignSize);
        var cascade = Scenario.Cascades[0];
        using var game = new TestGame(Scenario.Options);
        var drawer = new SceneDrawer();
        var takenIn = new List<long>();
        for (int round = 0; round < 2; round++)
        {
            long before = window.Renderer.ImagesTakenIn;
            cascade.Begin(game);
            for (int frame = 0; cascade.GoesOn(game, frame); frame++)
            {
                window.Renderer.Forget();
                if (window.Renderer.Plan(drawer.Draw(game.Tick().Stage), new(9, 16)))
                    window.Renderer.DrawPlanned();
            }
            takenIn.Add(window.Renderer.ImagesTakenIn - before);
        }
        // A texture that is too small drops pages that the cascade still draws from and takes their pictures in again, hundreds.
        Assert.True(takenIn[0] > 20, $"The first round took in only {takenIn[0]} pictures.");
        Assert.True(takenIn[1] < 50, $"The second round took in {takenIn[1]} pictures again.");
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(.5f)]
    public void A_picture_that_covers_little_of_its_canvas_is_drawn_as_painted(float offset) => graphics.Run(window =>
    {
        var part = PackagedContent.Art["fox_ear_left"];
        var raster = new RasterCache(PackagedContent.Art, RasterCache.UsersFolder).Get(part, scale: 1);
        Assert.True(raster.Inked.Size.X * raster.Inked.Size.Y < .3f);
        var list = new DrawList();
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        list.Add(part, [.. corners.Select(corner => new Vertex(corner * part.Size + new Vector2(offset), corner, Colour.White))], magnification: 1);
        uint[] photo = window.Photograph(list, View.DesignSize);

        uint Painted(int x, int y) => raster.Pixels[Math.Clamp(y, 0, raster.Height - 1) * raster.Width + Math.Clamp(x, 0, raster.Width - 1)];
        int width = (int)View.DesignSize.X, most = 0, inked = 0;
        for (int y = 0; y < raster.Height; y++)
        {
            for (int x = 0; x < raster.Width; x++)
            {
                // A pixel's centre falls on a texel's centre, or halfway between four of them.
                int channelsOff = 0;
                for (int shift = 0; shift < 32; shift += 8)
                {
                    float Channel(uint pixel) => (pixel >> shift) & 0xFF;
                    float painted = offset == 0 ? Channel(Painted(x + 1, y + 1))
                        : (Channel(Painted(x, y)) + Channel(Painted(x + 1, y)) + Channel(Painted(x, y + 1)) + Channel(Painted(x + 1, y + 1))) / 4;
                    float alpha = offset == 0 ? Painted(x + 1, y + 1) >> 24
                        : ((Painted(x, y) >> 24) + (Painted(x + 1, y) >> 24) + (Painted(x, y + 1) >> 24) + (Painted(x + 1, y + 1) >> 24)) / 4f;
                    float night = shift == 24 ? 255 : (0x3A0E17u >> shift) & 0xFF;
                    float expected = painted + night * (1 - alpha / 255);
                    channelsOff = Math.Max(channelsOff, (int)MathF.Abs(Channel(photo[y * width + x]) - expected));
                }
                most = Math.Max(most, channelsOff);
                inked += Painted(x + 1, y + 1) != 0 ? 1 : 0;
            }
        }
        Assert.True(inked > 1000);
        Assert.InRange(most, 0, 3);
    });

    private static DrawList Filled(Picture picture)
    {
        var list = new DrawList();
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        list.Add(picture, [.. corners.Select(corner => new Vertex(corner * Small, corner, Colour.White))], magnification: 1);
        return list;
    }
}
