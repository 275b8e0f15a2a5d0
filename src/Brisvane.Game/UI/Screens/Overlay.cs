namespace Brisvane.Game.UI;

/// <summary>
/// A sheet over the whole game, popups and spinner included, which takes all input and the back key. It is built for one
/// showing and destroyed when it closes.
/// </summary>
public sealed class Overlay : Component
{
    private Overlay() { }

    /// <summary>What the back key does. Without it the key is swallowed.</summary>
    public Action? OnBack { get; set; }

    public static Overlay Open(string name, bool dimmed = true)
    {
        var open = UIPopup.Instance.List_Overlay;
        var node = UIManager.Instance.Node.AddChild(name);
        int depth = open.Count == 0 ? UIDepth.Overlay : open[^1].Node.Get<UIPanel>()!.Depth!.Value + UIDepth.PopupStep;
        node.Add(new UIPanel { Depth = depth });
        node.AddBlocker();
        if (dimmed)
            node.Add(new Dimmer { Shown = true });
        var overlay = node.Add(new Overlay());
        open.Add(overlay);
        return overlay;
    }

    public void Close()
    {
        UIPopup.Instance.List_Overlay.Remove(this);
        Node.Destroy();
    }
}
