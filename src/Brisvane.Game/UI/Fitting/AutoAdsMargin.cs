namespace Brisvane.Game.UI;

/// <summary>On a screen: keeps its top anchor below the notch and the banner advert, and its bottom anchor above the home bar.</summary>
public sealed class AutoAdsMargin(Anchor top, Anchor? bottom = null) : Component, IScreenFit
{
    /// <summary>Game units by which the top bar may slide under the banner.</summary>
    public float m_AdsArea_Offset { get; init; }

    /// <summary>In game units.</summary>
    public static float BannerHeight => AdsManager.Instance.GetAdsHeight_GameSize();

    public void SafeArea_UI_Pos()
    {
        if (!SafeArea.m_IsLoading)
            return;
        SetMarginTop_Ads();
        SetMarginBottom();
    }

    public void SetMarginTop_Ads()
    {
        float notch = SafeArea.IsCheckSafeArea_Top ? SafeArea.SafeArea_Top_Pixel : 0;
        float banner = Save.Data.GetRemoveAds() ? 0 : (BannerHeight - m_AdsArea_Offset) * Screen.Size.Y / AutoResolution.GameHeight;
        top.PixelOffset = new(0, -notch - banner);
    }

    public void SetMarginBottom()
    {
        if (SafeArea.IsCheckSafeArea_Bottom)
            bottom?.PixelOffset = new(0, SafeArea.SafeArea_Bottom_Pixel);
    }

    void IScreenFit.Fit() => SafeArea_UI_Pos();

    protected override void OnEnable() => SafeArea_UI_Pos();
}
