namespace Brisvane.Game.PlayScreen;

/// <summary>Lifts a control out of its screen, to be seen and pressed above a dark layer.</summary>
internal static class Raising
{
    public static void RaiseTo(this Node control, int depth) => (control.Get<UIPanel>() ?? control.Add(new UIPanel())).Depth = depth;

    public static void PutBack(this Node control) => control.Get<UIPanel>()?.Depth = null;
}
