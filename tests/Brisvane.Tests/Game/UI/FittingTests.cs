/*
 * Checks how the layout follows the size of the window and the advert banner. Each test starts a
 * game at the title screen, hangs its own nodes under the UI root and reads their size or position
 * after a change.
 */
using Brisvane.Engine.Widgets;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.UI;

public sealed class FittingTests
{
    /// <summary>
    /// In these cases the narrower fit decides: the game is at least 720 wide and 1280 high and
    /// grows along the other side. The background grows to cover it, as 960 / 720 gives 1.33.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 720, 1280, 1)]
    [InlineData(1080, 2400, 720, 1601, 1.25)]
    [InlineData(1536, 2048, 960, 1280, 1.33)]
    public void A_new_size_is_fitted_in_the_next_frame(int width, int height, int gameWidth, int gameHeight, double backgroundScale)
    {
        using var game = new TestGame().ToTitle();
        var root = UIManager.Instance.Node;
        var bar = root.AddPlate("bar_teal", 0, 0, 0, 100).FullWidth();
        var background = root.AddBackground("bg_title");
        // Gives the picture a known size, so that the expected scales do not depend on the image.
        background.Picture = background.Picture! with { Size = new(720, 1280) };
        int lateFits = 0;
        root.OnRefit(late: () => lateFits++);

        game.Resize(width, height);
        // The late callback has not run yet when the sizes are already right; it follows within
        // the next five frames, and only once.
        Assert.Equal((gameWidth, gameHeight, gameWidth, 0), (AutoResolution.GameWidth, AutoResolution.GameHeight, bar.Width, lateFits));
        Assert.Equal(1, root.ToWorld(new(0, gameHeight / 2f, 0)).Y, 4);
        Assert.Equal(backgroundScale, background.Node.Scale.X, 2);
        game.Tick(5);
        Assert.Equal(1, lateFits);
    }

    [Fact]
    public void A_list_and_a_top_bar_give_way_to_the_banner_until_adverts_are_removed()
    {
        using var game = new TestGame(new() { Size = new(720, 1440) }).ToTitle();
        var screen = UIManager.Instance.Node.AddChild("Screen");
        var top = screen.AddChild(new Anchor(AnchorSide.Top));
        screen.Add(new AutoAdsMargin(top));
        var list = screen.AddChild(new ScrollView(Axis.Vertical, 600, 1000));
        list.Node.Add(new AutoScrollViewClipSize { isAdsMargin = true });

        void Expect(float banner)
        {
            // Switching the screen off and on enables both margins anew, so the second call sees
            // the changed save. Only the upper edge moves; the list keeps its lower edge at -580.
            screen.Active = false;
            screen.Active = true;
            Assert.Equal(720 - banner, top.Node.Y, .01);
            Assert.Equal(580 - banner, list.View.Max.Y, .01);
            Assert.Equal(-580, list.View.Min.Y, .01);
        }

        // With a height of zero both calls of Expect would check the same positions.
        Assert.True(AutoAdsMargin.BannerHeight > 0);
        Expect(AutoAdsMargin.BannerHeight);
        Save.Data.SetRemoveAds(true);
        Expect(0);
    }
}
