namespace Brisvane.Game.UI;

/// <summary>The bubble over a locked booster, item or feature that says, for a moment, at which level it opens.</summary>
/// <param name="rise">From the middle of the button to the middle of the bubble.</param>
public sealed class LevelLimitHint(float rise = 116) : Component
{
    private const float Width = 290, Seconds = 2.5f;

    private KX_Text label = null!;

    /// <param name="position">The world position of the button.</param>
    public void Show(Vector3 position, int level)
    {
        (Node.Active, Node.Position) = (true, position);
        Node.Y += rise;
        Node.PopIn(.2f);
        label.SetTableText(TextId.OpensAtLevel, level);

        // The bubble keeps within the view, and its tail goes on pointing at the button.
        var bubble = label.Node.Parent!;
        float reach = (AutoResolution.GameWidth - Width) / 2 - 4;
        bubble.X = Math.Clamp(Node.X, -reach, reach) - Node.X;
        bubble.Children[0].X = -bubble.X;

        CancelCalls();
        CallAfter(Seconds, Hide);
    }

    public void Hide() => Node.Active = false;

    protected override void Awake()
    {
        label = Node.AddSpeechBubble(KX_Text.NoText, 0, 0, Width, 82);
        Hide();
    }
}
