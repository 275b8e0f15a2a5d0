namespace Brisvane.Game.UI;

/// <summary>The panel depths of the interface. The screens have those below <see cref="LoosePopup"/>.</summary>
public static class UIDepth
{
    /// <summary>A popup shown without the dark background.</summary>
    public const int LoosePopup = 80;

    public const int FirstPopup = 101;

    /// <summary>Leaves room for a popup's inner panels and for the background of the next.</summary>
    public const int PopupStep = 10;

    public const int Tutorial = 500;
    public const int LoadingPicture = 600;
    public const int Spinner = 700;

    /// <summary>What a phone's system would draw over the game: alerts, adverts, the store's sheet.</summary>
    public const int Overlay = 800;
}
