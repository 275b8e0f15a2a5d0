namespace Brisvane.Game.Lobby;

/// <summary>A feature's card on the event page: bright with its state below when open, dull with a padlock when not.</summary>
public sealed class EventCard(Hue hue, string picture, int title, int openLevel, Vector2 size) : Button(size.X, size.Y)
{
    /// <summary>A card much wider than tall has its picture on the left, and its texts centred here.</summary>
    public const float BannerTextX = 90;

    private static readonly Colour Dull = Colour.Hex(0x8C84B8);

    private Sprite face = null!;
    private Node rays = null!;
    private Node padlock = null!;
    private Gauge? gauge;

    public int OpenLevel => openLevel;

    public bool IsReached => Save.Data.GetCurrentLevel() >= openLevel;

    public KX_Text Title { get; private set; } = null!;

    public Sprite Picture { get; private set; } = null!;

    /// <summary>The foot of the card, shown only while it is open.</summary>
    public Node Status { get; private set; } = null!;

    public Gauge Gauge => gauge ??= Status.AddGauge(0, 0, 250);

    public bool IsOpen
    {
        get;
        set
        {
            var shown = value ? hue : Hue.Indigo;
            field = rays.Active = Status.Active = value;
            padlock.Active = !value && !IsReached;
            face.Show(shown.Picture("plaque"));
            Picture.Colour = value ? Colour.White : Dull;
            Title.Style = Title.Style with { Outline = shown.Outline() };
        }
    }

    public void Refresh() => IsOpen = IsReached;

    public void Refresh(int done, int goal)
    {
        Refresh();
        Gauge.Show(done, goal);
    }

    protected override void Awake()
    {
        base.Awake();
        Node.Name = picture;
        HoverScale = 1.02f;
        PressScale = .97f;
        bool banner = size.X > 2 * size.Y;
        face = Node.Add(new Sprite(null, size.X, size.Y));

        var stage = Node.AddChild("Stage", banner ? -220 : 0, banner ? 4 : 2);
        rays = stage.AddRays(size: banner ? 160 : 210, colour: Colour.White.Faded(.55f)).Node;
        Picture = stage.AddPicture(picture, size: banner ? 150 : 116);
        padlock = stage.AddPicture("icon_lock", 46, -34, 64).Node;
        Title = banner
            ? Node.AddText(title, TextStyles.On(hue, 48), BannerTextX, 30, 400)
            : Node.AddText(title, TextStyles.On(hue, 34), 0, size.Y / 2 - 40, size.X - 56);
        Status = Node.AddChild("Status", 0, 46 - size.Y / 2);
    }
}
