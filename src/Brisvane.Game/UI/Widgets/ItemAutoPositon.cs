namespace Brisvane.Game.UI;

/// <summary>Sets out the level buttons under its object, four to a row, each time it is enabled.</summary>
public sealed class ItemAutoPositon : Component
{
    private const int PerRow = 4;

    private static readonly Vector2 First = new(-232, 400), Step = new(155, -200);

    // Not at once: when the component is added, its object has no children yet.
    protected override void Update()
    {
        foreach (var (i, button) in Node.Children.Where(child => child.Active).Index())
            button.LocalPosition = (First + Step * new Vector2(i % PerRow, i / PerRow)).WithZ(0);
        Enabled = false;
    }
}
