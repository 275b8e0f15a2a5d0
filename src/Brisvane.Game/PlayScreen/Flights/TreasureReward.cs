/*
 * Plays the gems' rise on a pooled copy: Awake builds the parts, and Rise runs one sequence of 2.2
 * seconds that ends by returning the copy to the pool. Place the node before Rise, which climbs
 * 100 units from wherever it stands.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The gems that rise out of an opened chest, with their number.</summary>
public sealed class TreasureReward : Component
{
    private const string Amount = "X 10";
    private const float LabelY = -90;

    private Node label = null!;
    private Fanfare fanfare = null!;

    /// <summary>
    /// Resets what an earlier run left on a reused copy; UIPlay.Take restores the node's own alpha.
    /// </summary>
    public void Rise()
    {
        (Node.Scale, label.Y, label.Alpha) = (new(.3f), LabelY, 0);
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(1, 1))
            .Join(Node.MoveYTo(Node.Y + 100, 1))
            .InsertCall(.5f, () => fanfare.Sparkle(Node.Position))
            .Insert(.5f, label.FadeTo(1, .5f))
            .Insert(1.5f, label.MoveYTo(1, .5f))
            .Insert(1.5f, label.FadeTo(0, .5f))
            .Insert(2, Node.FadeTo(0, .2f))
            .ThenRestore(this);
    }

    protected override void Awake()
    {
        Node.AddShade(-30, 520, 520);
        Node.AddRays(size: 360);
        Node.AddPicture("gem_pile_1", 0, 16, 220);
        label = Node.AddText(Amount, TextStyles.Golden).Node;
        fanfare = Node.AddChild(new Fanfare());
    }
}
