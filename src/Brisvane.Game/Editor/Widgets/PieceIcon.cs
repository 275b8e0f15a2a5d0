namespace Brisvane.Game.Editor;

/// <summary>How one variant of a piece is pictured in the editor's lists.</summary>
/// <param name="Badge">A few letters in the corner, such as a number of layers.</param>
public sealed record PieceLook(string Picture, string Badge = "", float Rotation = 0)
{
    public const string RandomBadge = "?";
    public const string RandomBlock = "editor_random";

    public Colour Tint { get; init; } = Colour.White;

    public float Zoom { get; init; } = 1;

    /// <summary>The same picture, standing for a colour that is left to chance.</summary>
    public PieceLook AsRandom() => this with { Tint = Block.RandomTint, Badge = RandomBadge + Badge };
}

public sealed class PieceIcon(float size) : Component
{
    private Sprite sprite = null!;
    private Label badge = null!;

    public PieceIcon Show(PieceLook look)
    {
        sprite.Show(look.Picture);
        (sprite.Size, sprite.Colour, sprite.Node.Rotation, badge.Text) = (new(size * look.Zoom), look.Tint, look.Rotation, look.Badge);
        return this;
    }

    protected override void Awake()
    {
        sprite = Node.AddPicture(null, 0, 0, size);
        badge = Node.AddChild(new Label("", TextStyles.Count.Sized(21)) { Pivot = Pivots.Right }, size * .52f, size * -.32f);
    }
}
