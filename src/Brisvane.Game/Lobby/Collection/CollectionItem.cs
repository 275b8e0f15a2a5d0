namespace Brisvane.Game.Lobby;

/// <summary>A cell of the collection. Until its level is reached it shows only a shadow of its kind.</summary>
public sealed class CollectionItem(Action<CollectionItem> clicked) : Button(Width, Height)
{
    public const float Width = 112, Height = 128;

    private const float PictureSize = 72;

    private Sprite m_Card = null!;
    private Sprite m_Collection = null!;
    private Node m_Lock = null!;
    private KX_Text m_Level = null!;

    public PieceName Kind { get; private set; }

    public int Level { get; private set; }

    public bool IsOpen { get; private set; }

    public Colour Tint => IsOpen ? Colour.White : Theme.Night.Faded(.75f);

    /// <summary>Many kinds are drawn for the dark board, and would be lost on parchment.</summary>
    public static void AddTile(Node parent, float x, float y, float width, float height)
    {
        var tile = parent.AddPlate("white_round", x, y, width, height);
        (tile.Colour, tile.UnitScale) = (Colour.Hex(0x4A3A9C), .7f);
    }

    public void SetInfo(CollectionType type, int value, int level)
    {
        Level = level;
        m_Level.SetTableText(TextId.LevelButton, level);
        Show(PieceNames.Of(type, value));
    }

    public void SetBlockSprite(BlockType kind) => Show(PieceNames.Of(kind));

    public void SetPanelSprite(PanelType kind) => Show(PieceNames.Of(kind));

    public void SetCashItemSprite(TableItemType kind) => Show(PieceNames.Of(kind));

    public void SetOpen(bool open)
    {
        IsOpen = open;
        (m_Collection.Colour, m_Lock.Active) = (Tint, !open);
        m_Level.Style = m_Level.Style with { Fill = open ? Theme.Ink : Hue.Grey.Outline() };
    }

    public void SetChosen(bool chosen) => m_Card.Show(chosen ? "card_gold" : IsOpen ? "card" : "card_grey");

    protected override void Awake()
    {
        base.Awake();
        Clicked += () => clicked(this);
        m_Card = Node.AddCard(0, 0, Width, Height);
        AddTile(Node, 0, 15, 88, 80);
        m_Collection = Node.AddPicture(null, 0, 15, PictureSize);
        m_Lock = Node.AddPicture("icon_lock", 0, 14, 36).Node;
        // Nearly the card's width, since "Level %s" is long in some languages.
        m_Level = Node.AddText("", TextStyles.Body.Sized(20), 0, -37, Width - 8);
    }

    private void Show(PieceName kind)
    {
        Kind = kind;
        m_Collection.Show(kind.Picture);
    }
}
