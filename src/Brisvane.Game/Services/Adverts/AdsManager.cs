namespace Brisvane.Game.Services;

/// <summary>Loads and shows the four kinds of advert. When one is due is the callers' decision.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private IFullScreenAdvert? interstitial;

    /// <summary>A full-screen advert is on the screen.</summary>
    public bool isShowAds { get; private set; }

    private static IAdvertService Service => Facilities.Instance.Adverts;

    private static bool AdsRemoved => Save.Data.GetRemoveAds();

    public void Load()
    {
        if (AdsRemoved)
            return;
        LoadInterstitialAd();
        LoadBannerAd();
        LoadMRecAd();
        LoadRewardAd();
    }

    public void LoadInterstitialAd()
    {
        interstitial ??= Service.CreateInterstitial(new(Report("OnInterstitialLoad"), FullScreenFailed("OnInterstitialFail"))
        {
            Shown = Report("OnInterstitialShow"),
            Closed = Report("OnInterstitialClose") + FullScreenGone,
        });
        interstitial.Load();
    }

    public void ShowInterstitialAd()
    {
        if (interstitial == null)
            return;
        if (!interstitial.IsLoaded)
        {
            LoadInterstitialAd();
            return;
        }
        isShowAds = true;
        interstitial.Show();
    }

    protected override void Start() => Service.Initialize(completed => Log.Info($"Adverts initialised: {completed}"));

    private static Action Report(string callback) => () => Log.Info(callback + " Deletgate Callback Complate!!!");

    private static Action<string> ReportFailure(string callback) =>
        error => Log.Info($"{callback} Deletgate Callback Complate!!! : {error}");

    // Popups wait for the advert to go, so one that fails on its way to the screen must release them too.
    private Action<string> FullScreenFailed(string callback) => ReportFailure(callback) + (_ => FullScreenGone());

    private void FullScreenGone() => isShowAds = false;
}
