namespace Brisvane.Game.UI;

/// <summary>
/// Beside a sprite: enlarges it, if need be, until it covers the view of its camera, and holds one of its sides at that side
/// of the view. The picture's own units are game units under any camera.
/// </summary>
public sealed class AutoResolution_BackGround : Component, IScreenFit
{
    private const float BorderScale = 1.028f;

    /// <summary>How far below the design ratio a view is as wide as a tablet's.</summary>
    private const float TabletRatioSpan = .53f;

    public AnchorSide AnchorType { get; init; } = AnchorSide.Centre;

    /// <summary>A little larger than needed, so that no edge shows when the camera shakes.</summary>
    public bool isBorderScale { get; init; }

    /// <summary>How far a picture held at the bottom rises in a tablet's view, in percent of the design height.</summary>
    public float Tablet_Anchor_RelativeOffset { get; init; }

    /// <summary>Game units of a tall view that something else covers.</summary>
    public float Excluded_Height { get; init; }

    public void Set_BackGround()
    {
        if (Node.Get<Sprite>() is not { Picture: { } picture } sprite || Node.Camera is not { } camera)
            return;
        var view = new Vector2(AutoResolution.GameWidth, AutoResolution.GameHeight);
        float scale = CoveringScale(view, picture.Size) * (isBorderScale ? BorderScale : 1);
        var offset = AnchorType.Direction() * (view - picture.Size * scale) / 2;
        if (AnchorType == AnchorSide.Bottom)
            offset.Y += TabletShare * Tablet_Anchor_RelativeOffset / 100 * scale * GameDefine.GameSize_Height;

        // The interface's root counts in game units already; any other camera counts in its own.
        float unit = camera.Sorting == Sorting.ByPanel ? 1 : 2 * camera.HalfHeight / view.Y;
        sprite.Size = picture.Size * unit;
        Node.SetScale(scale);
        Node.LocalPosition = (offset * unit).WithZ(Node.Z);
    }

    void IScreenFit.Fit() => Set_BackGround();

    protected override void Awake() => Set_BackGround();

    private static float TabletShare => Math.Clamp((GameDefine.GameSize_Ratio_Down - AutoResolution.Ratio) / TabletRatioSpan, 0, 1);

    private float CoveringScale(Vector2 view, Vector2 image) =>
        Math.Max(1, Math.Max(view.X / image.X, (view.Y - Excluded_Height) / image.Y));
}
