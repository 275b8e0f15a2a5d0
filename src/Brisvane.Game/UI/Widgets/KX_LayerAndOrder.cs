namespace Brisvane.Game.UI;

/// <summary>
/// Lifts its object out of the interface's order of the tree, to be drawn at a depth of its own. Which camera draws it
/// is not its business: that follows from its parent.
/// </summary>
public class KX_LayerAndOrder : Component
{
    public void SetOrder(int order) => (Node.Get<UIPanel>() ?? Node.Add(new UIPanel())).Depth = order;

    public void SetOrder(UIPanel uipanel) => SetOrder(uipanel.DrawnDepth);

    /// <summary>Back to the depth around it, as for an object that leaves the interface for the board.</summary>
    public void ClearOrder() => Node.Get<UIPanel>()?.Depth = null;
}
