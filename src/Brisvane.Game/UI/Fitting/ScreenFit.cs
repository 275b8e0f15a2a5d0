namespace Brisvane.Game.UI;

/// <summary>A component, anywhere in the scene and active or not, that follows the size of the view.</summary>
public interface IScreenFit
{
    void Fit();

    /// <summary>A frame later, when everything else has found its place.</summary>
    void FitLate() { }
}

/// <summary>Hooks a piece of layout into the re-fit.</summary>
public static class ScreenFit
{
    /// <summary>Runs <paramref name="fit"/> now and whenever the view changes its size.</summary>
    public static void OnFit(this Node node, Action fit)
    {
        fit();
        node.OnRefit(fit);
    }

    /// <summary>Runs <paramref name="early"/> whenever the view changes its size, and <paramref name="late"/> a frame later.</summary>
    public static void OnRefit(this Node node, Action? early = null, Action? late = null) => node.Add(new Hook(early, late));

    /// <summary>Keeps a bar as wide as the view.</summary>
    public static T FullWidth<T>(this T widget) where T : Widget
    {
        widget.Node.OnFit(() => widget.Width = AutoResolution.GameWidth);
        return widget;
    }

    private sealed class Hook(Action? early, Action? late) : Component, IScreenFit
    {
        public void Fit() => early?.Invoke();

        public void FitLate() => late?.Invoke();
    }
}
