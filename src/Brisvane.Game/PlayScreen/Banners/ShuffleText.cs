/*
 * Opens a ribbon sideways, holds it, closes it and gives it back after two seconds; Init resets
 * the scale, which the last run left closed.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The ribbon that says why the blocks are being mixed.</summary>
public sealed class ShuffleText : Component
{
    public void Init()
    {
        Node.Scale = new(0, .6f);
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(1, .35f).SetEase(Ease.OutBack))
            .AppendInterval(1.35f)
            .Append(Node.ScaleTo(new Vector2(0, .6f), .3f).SetEase(Ease.InBack))
            .ThenRestore(this);
    }

    protected override void Awake() => Node.AddRibbon(TextId.Shuffling, 0, 640, "ribbon_teal");
}
