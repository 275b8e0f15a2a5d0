namespace Brisvane.Game.UI;

/// <summary>
/// Scales the interface's root so that the design frame of 720 by 1280 always fits: a wide view gets more width, a tall one
/// more height. When the view changes its size, everything that asked for it is fitted again (see <see cref="ScreenFit"/>).
/// </summary>
public sealed class AutoResolution : Singleton<AutoResolution>
{
    private Vector2 m_ScreenSize;

    public static int GameWidth => Ratio < GameDefine.GameSize_Ratio_Down
        ? (int)MathF.Ceiling(Screen.Size.X / Screen.Size.Y * GameDefine.GameSize_Height)
        : GameDefine.GameSize_Width;

    public static int GameHeight => Ratio > GameDefine.GameSize_Ratio_Up
        ? (int)MathF.Ceiling(Ratio * GameDefine.GameSize_Width)
        : GameDefine.GameSize_Height;

    /// <summary>How much wider than the design frame the view is.</summary>
    public static int ExtraWidth => GameWidth - GameDefine.GameSize_Width;

    public static int ExtraHeight => GameHeight - GameDefine.GameSize_Height;

    /// <summary>The view's height over its width.</summary>
    public static float Ratio => Screen.Size.Y / Screen.Size.X;

    /// <summary>Between the early and the late half of a re-fit.</summary>
    public bool IsChangeResolution { get; private set; }

    /// <summary>Fits everything now and again in the next frame, as after a change of size.</summary>
    public void UpdateResolution()
    {
        ResolutionApply();
        IsChangeResolution = true;
    }

    public void ResolutionApply()
    {
        SafeArea.Loading();
        InitScale();
        foreach (var anchor in Node.FindAll<Anchor>())
            anchor.Place();
        foreach (var fit in Stage.Current.Root.FindAll<IScreenFit>())
            fit.Fit();
    }

    public void ResolutionApply_Late()
    {
        foreach (var fit in Stage.Current.Root.FindAll<IScreenFit>())
            fit.FitLate();
    }

    protected override void Awake() => InitScale();

    // A window is resized by dragging its edge, so the size is watched in every frame.
    protected override void Update()
    {
        if (IsChangeResolution)
            ResolutionApply_Late();
        IsChangeResolution = false;
        if (Screen.Size != m_ScreenSize)
            UpdateResolution();
    }

    private void InitScale()
    {
        m_ScreenSize = Screen.Size;
        Node.SetScale(2f / GameHeight);
    }
}
