/*
 * Keeps at most one banner and one rectangle, each made by its load method and dropped by its
 * remove method. Showing either one makes it first if there is none, and otherwise switches its
 * visibility. `SafeArea` converts between game units, screen pixels and density-independent units.
 */
namespace Brisvane.Game.Services;

public sealed partial class AdsManager
{
    private const float BannerHeightDp = 50;

    private IPlacedAdvert? banner;
    private IPlacedAdvert? mrec;

    /// <summary>
    /// The last request made through ShowBannerAd, not proof that a banner is on the screen;
    /// loading or removing one leaves it unchanged.
    /// </summary>
    public bool IsShowBanner { get; private set; }

    public bool IsShowMRec { get; private set; }

    public float GetAdsHeight_ScreenPixel() => SafeArea.F_GameToPixel(GetAdsHeight_GameSize());

    public float GetAdsHeight_GameSize() => SafeArea.F_DpToGame(BannerHeightDp);

    public void LoadBannerAd()
    {
        banner?.Destroy();
        banner = Service.CreateBanner(new(Report("OnBannerLoad"), ReportFailure("OnBannerLoadFail")) { Clicked = Report("OnBannerClick") });
        banner.Load();
    }

    public void LoadMRecAd()
    {
        mrec?.Destroy();
        mrec = Service.CreateRectangle(new(Report("OnMRecLoad"), ReportFailure("OnMRecLoadFail")) { Clicked = Report("OnMRecrClick") });
        mrec.Load();
    }

    public void ShowBannerAd(bool on)
    {
        IsShowBanner = on;
        if (banner != null)
            banner.Visible = on;
        else if (on)
            LoadBannerAd();
    }

    /// <summary>Shows the rectangle with its middle <paramref name="y"/> game units above the middle of the screen, or hides it.</summary>
    public void ShowMRecAd(bool on, float y = 0)
    {
        IsShowMRec = on;
        if (mrec != null)
            mrec.Visible = on;
        else if (on)
            LoadMRecAd();
        // The cast comes before the division, so both work on whole numbers: 801 gives 400.
        int middle = (int)SafeArea.F_PixelToDP(Screen.Height) / 2;
        // Not null here, since the branch above has made one if there was none. With `y` at 0 the
        // result is the screen's middle less half the rectangle's height.
        if (on)
            mrec!.SetPosition((int)SafeArea.F_GameToDp(y) + middle - GameDefine.MRecAd_DP_Height_Half);
    }

    public void removeBanner()
    {
        Log.Info("removeBanner!!!");
        banner?.Destroy();
        banner = null;
    }

    public void removeMRec()
    {
        Log.Info("removeMRec!!!");
        mrec?.Destroy();
        mrec = null;
    }

    protected override void OnPause(bool paused)
    {
        banner?.Paused = paused;
        mrec?.Paused = paused;
    }
}
