namespace Brisvane.Game.PlayScreen;

/// <summary>The hammer in action: it winds up, comes down after half a second, bounces and fades.</summary>
public sealed class Hammer : Component
{
    private const string Grip = "grip";

    private static readonly Clip Action = new Clip(nameof(Action), 1)
        .Turn(Grip, (0, -10), (.3f, -72), (.41f, -80), (.5f, 14), (.6f, -14), (.72f, -2), (1, -12))
        .Scale(Grip, (0, .3f), (.16f, 1.3f), (.41f, 1.35f), (.5f, 1), (1, 1))
        .Fade(Grip, (0, 0), (.1f, 1), (.75f, 1), (1, 0));

    private Skeleton skeleton = null!;

    /// <summary>Steps aside from where it stands, and strikes that spot. It comes from the side of the board that has room.</summary>
    public void Strike(bool fromRight)
    {
        float side = fromRight ? 1 : -1;
        Node.LocalPosition += new Vector3(75 * side, -35, 0);
        Node.Scale = new(side, 1);
        skeleton.Clear();
        skeleton.Play(Action.Name);
    }

    protected override void Awake() =>
        skeleton = new Rig(Node, 124, 131).Part(Grip, Rig.Root, 124, 131, RewardArt.Of(CashItemType.Cash1_Hammer)).Build(Action);
}
