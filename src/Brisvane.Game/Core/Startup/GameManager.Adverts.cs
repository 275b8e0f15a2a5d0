namespace Brisvane.Game.Core;

public sealed partial class GameManager
{
    private long pausetime;
    private int CheckAdsCount;

    /// <summary>Cleared by whoever sends the player out of the game, so that the next return shows no advert.</summary>
    public bool ApplicationPause_Ads { get; set; } = true;

    /// <summary>Whether a level popup that is being left should show an interstitial: every second one does.</summary>
    public bool CheckAdsShow()
    {
        if (GameDefine.LevelEditorPlay || m_GameSaveData.GetCurrentLevel() < GameDefine.Ads_OpenLevel)
            return false;
        CheckAdsCount = (CheckAdsCount + 1) % GameDefine.Ads_RepeatCnt;
        return CheckAdsCount == 0;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            pausetime = Clock.UtcNow.Ticks;
            return;
        }
        Log.Info("Back in the game");
        if (IsLoading || m_GameSaveData.GetRemoveAds() || AdsManager.Instance.isShowAds || IAPManager.Instance.IsPurchase)
            return;

        if (!ApplicationPause_Ads)
        {
            ApplicationPause_Ads = true;
        }
        else if (Clock.UtcNow.Ticks - pausetime > TimeSpan.TicksPerSecond && m_GameSaveData.GetCurrentLevel() > GameDefine.Ads_OpenLevel)
        {
            AdsManager.Instance.ShowInterstitialAd();
        }
    }
}
