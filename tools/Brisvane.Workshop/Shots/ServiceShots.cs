/*
 * Pictures the adverts, the store's purchase sheets and the sheets of the games service. Then runs
 * the call that should open a sheet, waits for a sheet of type T and hands the game back for
 * further steps. Rewarded, Purchase and Played start from the title, and Played also signs in and
 * leaves scores and an achievement behind for the boards to show.
 */
using System.Globalization;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>Every advert, and every sheet of the store and the games service.</summary>
public sealed class ServiceShots : IShotList
{
    private static readonly TestGameOptions Animated = new() { Draws = true };
    /// <summary>
    /// For the tips that are opened directly and not through AdsManager, where no code waits for an
    /// answer.
    /// </summary>
    private static readonly AdvertCallbacks Unheard = new(() => { }, _ => { });

    /// <summary>
    /// Tips are numbered with two digits because shots are sorted by name as plain text, where 10
    /// would come before 2. In the review shot the sheet is opened before the argument of Click
    /// looks it up, and Stars[3] is the fourth star.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("advert-interstitial", game => Then<TipScreen>(game.ToTitle(), () => Ads.ShowInterstitialAd())) { Options = Animated },
        new("advert-rewarded", game => Rewarded(game).Seconds(1.4)) { Options = Animated },
        new("advert-rewarded-watched", game => Rewarded(game).Seconds(5.6)) { Options = Animated },
        new("advert-banner-and-rectangle", BannerAndRectangle) { Options = Animated },
        new("advert-consent", game => game.ToTitle().AwaitSheet<ConsentSheet>())
            { Options = new() { Culture = CultureInfo.GetCultureInfo("en-IE"), AdvertConsentGiven = false } },
        .. PlayTip.All.Select((tip, i) => new Shot($"advert-tip-{i + 1:00}", game => Then<TipScreen>(game.ToTitle(),
            () => Sheet.Open(new InterstitialScreen(tip, Unheard))))
            { Options = Animated, Strip = new(Frames: 9, EveryTicks: 22, new(new(0, 120), new(720, 780))) }),
        Purchase("gold", ProductItem.Gold4),
        Purchase("kit", ProductItem.MagicKit5_GrandArchmage),
        Purchase("bundle", ProductItem.PackageAdFree),
        Purchase("vip", ProductItem.SubMonthly),
        new("games-sign-in", game => Then<SignInSheet>(game.ToTitle(), () => Social.LoginSocial(null))),
        new("games-toast", game => Played(game).Seconds(1)),
        new("games-achievements", game => Then<Sheet>(Played(game).Seconds(4), Social.ShowAchievementsUI)),
        new("games-leaderboards", game => Then<Sheet>(Played(game).Seconds(4), Social.ShowLeaderboardUI).Tap(TextId.BoardScore)),
        new("games-leaderboards-empty", game => Then<Sheet>(game.ToTitle().SignIn(), Social.ShowLeaderboardUI)),
        new("games-saved-games", SavedGames),
        new("review", game => Then<Sheet>(game.ToTitle(), SocialManager.ShowInAppReview)
            .Click(game.OpenSheet<ReviewSheet>()!.Stars[3]).Seconds(1)),
    ];

    private static AdsManager Ads => AdsManager.Instance;

    private static SocialManager Social => SocialManager.Instance;

    private static TestGame Then<T>(TestGame game, Action open) where T : Sheet
    {
        open();
        game.AwaitSheet<T>();
        return game;
    }

    private static TestGame Rewarded(TestGame game) => Then<TipScreen>(game.ToTitle(), () => Ads.ShowRewardAd(AdsRewardType.QuestReplay));

    private static Shot Purchase(string name, ProductItem product) =>
        new("store-" + name, game => Then<Sheet>(game.ToTitle(), () => IAPManager.Instance.BuyShopProduct(product)));

    private static void BannerAndRectangle(TestGame game)
    {
        game.ToTitle();
        Ads.ShowBannerAd(true);
        Ads.ShowMRecAd(true, y: -60);
        game.Seconds(.6);
    }

    private static TestGame Played(TestGame game)
    {
        game.ToTitle().SignIn();
        for (int i = 1; i <= Profile.BoardLength; i++)
        {
            // Scores grow with the square of i, 10,135 then 13,540 then 19,215, and the clock
            // moves two days after each, so the entries differ in both value and age.
            Social.LeaderBoardUpdate(LeaderboardType.Score, 9_000 + i * i * 1_135);
            game.Tick().Clock.Advance(TimeSpan.FromDays(2));
        }
        Social.AchievementCheck(AchievementType.Level, 120);
        return game;
    }

    private static void SavedGames(TestGame game)
    {
        game.ToTitle().SignIn();
        // Saving comes before the list is opened, so that there is a saved game to show.
        Social.CloudSave();
        Then<Sheet>(game.ClosePopups(), GameServiceManager.Instance.ShowSelectUI);
    }
}
