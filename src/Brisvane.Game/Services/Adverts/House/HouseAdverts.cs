/*
 * Makes the four kinds of advert and hands them the same tip source, so they all draw from one
 * list of unseen tips. A full-screen advert picks its tip when its screen is made, a placed one
 * each time it turns a page.
 */
namespace Brisvane.Game.Services;

/// <summary>An advert service whose every advert is one of the game's own illustrated play tips.</summary>
public sealed class HouseAdverts(FacilityRequests requests, IFileSystem folder) : IAdvertService
{
    private readonly HouseConsent consent = new(requests, folder);
    private readonly List<PlayTip> unseen = [];

    public IAdvertConsent Consent => consent;

    public void Initialize(Action<bool> completed) => requests.Send(() => completed(true), _ => completed(false));

    public IFullScreenAdvert CreateInterstitial(AdvertCallbacks callbacks) =>
        new FullScreenAdvert(requests, callbacks, () => new InterstitialScreen(NextTip(), callbacks));

    public IFullScreenAdvert CreateRewarded(AdvertCallbacks callbacks) =>
        new FullScreenAdvert(requests, callbacks, () => new RewardedScreen(NextTip(), callbacks));

    public IPlacedAdvert CreateBanner(AdvertCallbacks callbacks) =>
        UIManager.Instance.Node.AddChild(new BannerAdvert(requests, callbacks, NextTip));

    public IPlacedAdvert CreateRectangle(AdvertCallbacks callbacks) =>
        UIManager.Instance.Node.AddChild(new RectangleAdvert(requests, callbacks, NextTip));

    // No tip comes twice until all that suit the player have been seen.
    private PlayTip NextTip()
    {
        if (unseen.Count == 0)
        {
            // Without permission the level is not used, and int.MaxValue admits the tips of every
            // level. With it, level 0 counts as 1 below, so a new player still gets the tips from
            // level 1.
            int level = consent.AllowsTailoring ? Save.Data.GetCurrentLevel() : int.MaxValue;
            unseen.AddRange(PlayTip.All.Where(tip => tip.FromLevel <= Math.Max(level, 1)));
        }
        return Chance.Looks.Take(unseen);
    }
}
