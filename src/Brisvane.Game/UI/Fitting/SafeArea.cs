namespace Brisvane.Game.UI;

/// <summary>The edges of the view that the display hides, and the conversions between pixels, dp and game units.</summary>
public static class SafeArea
{
    private const float DensityUnit = 160;
    private const float test_safearea_top_pixel = 141;
    private const float test_safearea_bottom_pixel = 102;

    private static readonly PerGame<(bool Measured, float Top, bool HasBottom)> measured = new();
    private static readonly PerGame<bool> test = new();

    public static bool m_IsLoading => measured.Value.Measured;

    /// <summary>Pretends that the display has a notch and a home bar, to try layouts with.</summary>
    public static bool is_test
    {
        get => test.Value;
        set => test.Value = value;
    }

    public static bool IsCheckSafeArea_Top => GameDefine.RenderOutSideSafeArea && (is_test || measured.Value.Top > 0);

    public static float SafeArea_Top_Pixel => is_test ? test_safearea_top_pixel : measured.Value.Top;

    public static float SafeArea_Top_DP => F_PixelToDP(SafeArea_Top_Pixel);

    public static float SafeArea_Top_Game => F_PixelToGame(SafeArea_Top_Pixel);

    public static bool IsCheckSafeArea_Bottom => GameDefine.RenderOutSideSafeArea && (is_test || measured.Value.HasBottom);

    /// <summary>The bars at the foot of the screens may run under a home bar, so a real one takes no room.</summary>
    public static float SafeArea_Bottom_Pixel => is_test ? test_safearea_bottom_pixel : 0;

    public static float SafeArea_Bottom_DP => F_PixelToDP(SafeArea_Bottom_Pixel);

    public static float SafeArea_Bottom_Game => F_PixelToGame(SafeArea_Bottom_Pixel);

    /// <summary>The middle of the view is never moved for an inset.</summary>
    public static bool IsCheckSafeArea_Height => false;

    public static float SafeArea_Center_Game_Y => 0;

    public static int Screen_Width => Screen.Width;

    public static int Screen_Height => Screen.Height;

    public static void Loading()
    {
        var (top, bottom) = GameDefine.RenderOutSideSafeArea ? Stage.Current.Host.Window.Insets : default;
        measured.Value = (true, top, bottom > 0);
    }

    public static float F_PixelToGame(float pixels) => GameDefine.GameSize_Width / Screen.Size.X * pixels;

    public static float F_GameToPixel(float units) => Screen.Size.X / GameDefine.GameSize_Width * units;

    public static float F_PixelToDP(float pixels) => pixels / (Screen.Dpi / DensityUnit);

    public static float F_GameToDp(float units) => F_PixelToDP(F_GameToPixel(units));

    public static float F_DpToGame(float dp) => F_PixelToGame(Screen.Dpi / DensityUnit * dp);
}
