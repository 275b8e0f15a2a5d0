namespace Brisvane.Game.UI;

/// <summary>
/// Beside a scroll view laid out for the design frame: lets its window, and its bar if it has one, grow with the view and
/// keep clear of the notch and the banner advert.
/// </summary>
public sealed class AutoScrollViewClipSize(ScrollBar? bar = null) : Component, IScreenFit
{
    private ScrollView m_View = null!;
    private Rect _Clip_size;
    private float _ScrollBar_height;
    private float _ScrollBar_Y;
    private bool isFitted;
    private bool IsAdsMargin;

    /// <summary>The window is as wide as the view.</summary>
    public bool isWidth { get; init; }

    /// <summary>The gaps above and below the window stay as they are. Without it the window keeps its share of the height.</summary>
    public bool isFixedMargin { get; init; } = true;

    public bool isCutOutTop { get; init; } = true;

    public bool isCutOutBottom { get; init; } = true;

    public bool isAdsMargin { get; init; }

    /// <summary>A change of the window scrolls back to the start.</summary>
    public bool isScrollViewRePosition { get; init; } = true;

    /// <summary>Works the window out afresh from the one that was laid out.</summary>
    public void SetClipSizeResolution()
    {
        (isFitted, IsAdsMargin) = (true, isAdsMargin && !Save.Data.GetRemoveAds());
        var (centre, size) = (_Clip_size.Centre, _Clip_size.Size);
        float share = AutoResolution.Ratio / GameDefine.GameSize_Ratio_Up;
        if (isWidth)
            size.X = AutoResolution.GameWidth;
        if (isFixedMargin)
            size.Y += AutoResolution.ExtraHeight;
        else
            (size.Y, centre.Y) = ((int)(size.Y * share), centre.Y * share);

        float top = (isCutOutTop && SafeArea.IsCheckSafeArea_Top ? SafeArea.SafeArea_Top_Game : 0)
            + (IsAdsMargin ? AutoAdsMargin.BannerHeight : 0);
        float bottom = isCutOutBottom && SafeArea.IsCheckSafeArea_Bottom ? SafeArea.SafeArea_Bottom_Game : 0;
        m_View.View = Rect.Around(centre + new Vector2(0, (bottom - top) / 2), size - new Vector2(0, top + bottom));
        bar?.Length = _ScrollBar_height + m_View.View.Size.Y - _Clip_size.Size.Y;
        bar?.Node.Y = _ScrollBar_Y + m_View.View.Centre.Y - _Clip_size.Centre.Y;
        if (isScrollViewRePosition)
            m_View.ResetPosition();
    }

    /// <summary>Follows the banner's coming or going.</summary>
    public void SetCilpSizeAdsArea(bool Reset)
    {
        if (isAdsMargin && (Reset || IsAdsMargin == Save.Data.GetRemoveAds()))
            SetClipSizeResolution();
    }

    void IScreenFit.Fit() => SetClipSizeResolution();

    protected override void Awake()
    {
        m_View = Node.Get<ScrollView>()!;
        (_Clip_size, _ScrollBar_height, _ScrollBar_Y) = (m_View.View, bar?.Length ?? 0, bar?.Node.Y ?? 0);
    }

    protected override void OnEnable()
    {
        if (!SafeArea.m_IsLoading)
            return;
        if (!isFitted)
            SetClipSizeResolution();
        SetCilpSizeAdsArea(false);
    }
}
