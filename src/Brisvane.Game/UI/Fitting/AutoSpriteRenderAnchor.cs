namespace Brisvane.Game.UI;

/// <summary>Beside a sprite under a world camera: pins it to a side of the view, inside it at an edge and centred at a corner.</summary>
public sealed class AutoSpriteRenderAnchor(AnchorSide side = AnchorSide.Centre) : Component, IScreenFit
{
    /// <summary>A gap to the edge, in the picture's own units.</summary>
    public float FixedOffSet { get; init; }

    public void Setting()
    {
        if (Node.Camera is not { } camera || Node.Get<Sprite>() is not { } sprite)
            return;
        var direction = side.Direction();
        var place = direction * camera.ViewSize / 2;
        if (direction.X * direction.Y == 0)
        {
            var inset = Vector2.TransformNormal(sprite.Size / 2 + new Vector2(FixedOffSet * sprite.UnitScale), Node.WorldMatrix);
            place -= direction * Vector2.Abs(inset);
        }
        Node.Position = place.WithZ(Node.Position.Z);
    }

    void IScreenFit.Fit() => Setting();

    protected override void Start() => Setting();
}
