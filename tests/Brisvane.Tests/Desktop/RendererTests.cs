using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Desktop;

// A process has one graphics device, tied to one thread, so everything that needs it is in one test.
public sealed class RendererTests
{
    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var window = new HiddenWindow();
        using var game = new TestGame(new() { Size = new(400, 320), Draws = true }).Load(TestCard.Build).MoveTo(new(120, 285));
        var drawer = new SceneDrawer();
        void Play(int frames, bool waitForArt)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                var list = drawer.Draw(game.Tick().Stage);
                if (waitForArt)
                    window.Complete(list, game.Window.Size);
                window.Renderer.Draw(list, game.Window.Size);
            }
        }

        Play(130, waitForArt: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(60, waitForArt: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(window.Device.Metrics.PrimitiveCount > 60 * 500);
    }
}
