/*
 * Checks how adverts are asked for, shown, paid and placed. AskForReward requests a rewarded
 * advert whose callback raises paid, so a test can tell a reward given once from one that is
 * missing or doubled. Ads.isShowAds tells whether an advert holds the game, and the state of the
 * adverts line decides whether one can load or show. The layout tests turn world areas into screen
 * rectangles with OnScreen and Between, and compare them with cells and buttons.
 */
using System.Globalization;
using Brisvane.Engine;
using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.Boards;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.UI;
using Brisvane.Tests.Game.PlayScreen;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Services;

public class AdvertTests : LevelPopupTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so this starts from 0 every time.
    /// </summary>
    private int paid;

    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void A_rewarded_advert_pays_once_and_only_when_watched_to_its_end()
    {
        using var game = new TestGame().ToTitle();

        AskForReward();
        // The advert is left a fifth of a second before its end, so it must close without paying.
        game.Seconds(RewardedScreen.Seconds - .2).Back().Seconds(1);
        Assert.Equal((0, false, null), (paid, Ads.isShowAds, game.TopPopup));

        AskForReward();
        Assert.True(Ads.isShowAds);
        game.WatchAdvert().Seconds(1);
        Assert.Equal((1, false), (paid, Ads.isShowAds));
    }

    [Fact]
    public void Without_adverts_the_reward_comes_a_frame_later_and_when_they_return_one_is_loaded_on_demand()
    {
        using var game = new TestGame().ToTitle(save => save.SetRemoveAds(true));

        AskForReward();
        // The reward is not given inside the request itself, so a caller must not count on it
        // until the next frame.
        Assert.Equal((0, false), (paid, Ads.isShowAds));
        game.Tick();
        Assert.Equal(1, paid);

        Save.Data.SetRemoveAds(false);
        // No advert was loaded while they were removed, so this first request gets only a notice;
        // the next one finds an advert ready.
        AskForReward();
        Assert.Contains(KX_Text.Get(TextId.AdvertNotReady), game.Texts);
        game.ClosePopups();
        AskForReward();
        game.WatchAdvert();
        // One reward came without an advert and one with it, and the refused request between them
        // paid nothing.
        Assert.Equal(2, paid);
    }

    [Theory]
    [InlineData(FacilityState.Slow)]
    [InlineData(FacilityState.NotReady)]
    [InlineData(FacilityState.Failing)]
    public void An_advert_that_has_not_loaded_is_excused_or_skipped(FacilityState state)
    {
        using var game = new TestGame { Line = { [Facility.Adverts] = state } }.ToTitle();

        // The interstitial is simply skipped when none is loaded, while the rewarded request
        // explains itself with a notice.
        Ads.ShowInterstitialAd();
        AskForReward();
        Assert.False(Ads.isShowAds);
        Assert.Contains(KX_Text.Get(TextId.AdvertNotReady), game.Texts);

        game.Line[Facility.Adverts] = FacilityState.Ready;
        game.ClosePopups();
        // The refused request must not be paid later, when the line is ready again.
        Assert.Equal(0, paid);
        AskForReward();
        game.WatchAdvert();
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_that_fails_on_its_way_to_the_screen_releases_the_game(bool rewarded)
    {
        using var game = new TestGame().ToTitle();
        // The line breaks only after the title is reached, so the advert starts to show and then
        // fails, unlike one that never loaded.
        game.Line[Facility.Adverts] = FacilityState.Failing;

        (rewarded ? AskForReward : (Action)Ads.ShowInterstitialAd)();
        Assert.True(Ads.isShowAds);
        game.Tick(2);

        Assert.Equal((0, false), (paid, Ads.isShowAds));
        // An overlay left behind would keep covering the game although no advert is up.
        Assert.Empty(UIPopup.Instance.List_Overlay);
    }

    /// <summary>
    /// The advert needs a level above 10 and a long enough absence: 2 seconds are enough and half a
    /// second is not.
    /// </summary>
    [Theory]
    [InlineData(11, 2, true)]
    [InlineData(10, 2, false)]
    [InlineData(11, .5, false)]
    public void Coming_back_to_the_game_shows_an_interstitial_each_time(int level, double secondsAway, bool shown)
    {
        using var game = new TestGame().ToTitle(save => save.SetCurrentLevel(level));

        // The second round shows that the advert comes at each return and not at every second one,
        // as it does when leaving levels.
        for (int round = 0; round < 2; round++)
        {
            game.MinimiseFor(TimeSpan.FromSeconds(secondsAway));
            Assert.Equal(shown, Ads.isShowAds);
            if (shown)
                game.CloseAdvert();
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(900, 1200)]
    [InlineData(450, 1050)]
    public void The_banner_and_the_rectangle_keep_to_the_room_that_is_left_for_them(int width, int height)
    {
        using var game = new TestGame(new() { Size = new(width, height) }).ToTitle();
        Ads.ShowBannerAd(true);
        Ads.ShowMRecAd(true, y: -200);
        game.Tick();

        var banner = game.Root.Find<BannerAdvert>()!.Node.Find<Collider>()!;
        // Positions are given in game units and checked in pixels, so they are scaled by the
        // height of the window.
        float pixelsPerUnit = (float)height / AutoResolution.GameHeight;
        Assert.Equal(Ads.GetAdsHeight_GameSize(), banner.Area.Size.Y, .01);
        // The banner touches the top edge, so its centre lies half its own height below it.
        Assert.Equal(banner.Area.Size.Y / 2 * pixelsPerUnit, banner.ScreenCentre.Y, .5);
        // Screen Y grows downwards, so a y of -200 units lies below the middle of the window.
        Assert.Equal(height / 2f + 200 * pixelsPerUnit, game.Root.Find<RectangleAdvert>()!.Node.Find<Collider>()!.ScreenCentre.Y, 2.0);

        Ads.ShowBannerAd(false);
        Ads.ShowMRecAd(false);
        Assert.DoesNotContain(game.Root.FindAll<PlacedAdvert>(), advert => advert.IsOnScreen);
    }

    [Theory]
    [InlineData(OutOfMoves, 720, 1280)]
    [InlineData(OutOfMoves, 540, 1260)]
    [InlineData(OutOfMoves, 1600, 900)]
    [InlineData(ThreeStars, 720, 1280)]
    [InlineData(ThreeStars, 540, 1260)]
    [InlineData(ThreeStars, 1600, 900)]
    public void The_banner_never_covers_the_board_nor_the_rectangle_a_button(string sketch, int width, int height)
    {
        using var game = Lobby(sketch, Normal, adverts: true, size: new(width, height)).Offer(Normal).PressPlay().Seconds(1);
        Assert.True(Ads.IsShowBanner);
        var banner = OnScreen(game.Root.Find<BannerAdvert>()!.Node.Find<Collider>()!);
        // The banner is compared with the full square of each cell, not just with the block on it.
        Assert.All(game.Board.List_Cell, cell => Assert.False(banner.Overlaps(OnScreen(cell)), $"The banner covers {cell.X},{cell.Y}."));

        Move(game).Until(() => game.TopPopup is EndPopup).WaitForPopup();
        // A lost level is checked on the continue popup and, after giving up, on the next one; a
        // won level returns after its single popup. A popup without a rectangle ends the loop and
        // reaches the failure below.
        for (int popups = 0; game.TopPopup is EndPopup { isShowAd: true } popup; popups++)
        {
            var rectangle = OnScreen(game.Root.Find<RectangleAdvert>()!.Node.Find<Collider>()!);
            // Only buttons that listen are compared, as covering one that takes no press does no
            // harm.
            var buttons = popup.Node.FindAll<Button>().Where(button => button.Listens).ToList();
            Assert.NotEmpty(buttons);
            Assert.All(buttons, button =>
                Assert.False(rectangle.Overlaps(OnScreen(button)), $"The rectangle covers {button.Node.Name} of {popup.m_Type}."));
            if (popup is not Popup_LevelContinue || popups > 0)
                return;
            game.GiveUp();
        }
        Assert.Fail($"{game.TopPopup?.m_Type} shows no rectangle.");
    }

    [Fact]
    public void The_consent_form_comes_at_every_start_until_it_is_answered()
    {
        using var game = new TestGame(new() { Culture = CultureInfo.GetCultureInfo("en-IE"), AdvertConsentGiven = false }).ToTitle();
        game.AwaitSheet<ConsentSheet>();
        // Going back is no answer, so the form returns at the next start; a refusal is an answer
        // and ends it.
        game.Back().Seconds(1).Restart().ToTitle().Answer<ConsentSheet>(sheet => sheet.No);

        game.Restart().ToTitle().Seconds(1);

        Assert.Null(game.OpenSheet<ConsentSheet>());
        Assert.Contains("ConsentStatusObtained", game.Log.Infos);
    }

    private static Rect OnScreen(Collider collider) => Between(collider.Node, collider.Area);

    private static Rect OnScreen(Cell cell) => Between(cell.Node, Rect.Centred(GameDefine.Cell_Size, GameDefine.Cell_Size));

    private static Rect Between(Node node, Rect area)
    {
        // The corners go through world space and the camera, so the result follows the window's
        // size and the node's scale.
        Vector2 From(Vector2 corner) => node.Camera!.WorldToScreen(node.ToWorld(corner.WithZ(0)));
        var (a, b) = (From(area.Min), From(area.Max));
        // Screen Y runs against world Y, so the corners change places and have to be sorted again
        // for a valid rectangle.
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void AskForReward() => Ads.ShowRewardAd(AdsRewardType.LevelContinue, () => paid++);
}
