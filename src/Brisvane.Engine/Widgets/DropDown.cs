namespace Brisvane.Engine.Widgets;

/// <summary>How the open list of a <see cref="DropDown"/> looks. The pictures are nine-slices.</summary>
public sealed record DropDownLook(TextStyle Text, string ListPicture, string RowPicture, string TrackPicture, string ThumbPicture)
{
    public float RowHeight { get; init; } = 60;

    public float Border { get; init; } = 16;

    /// <summary>A longer list scrolls. A row cut short shows that there is more.</summary>
    public float RowsShown { get; init; } = 7.8f;

    public Colour Highlight { get; init; } = Colour.Hex(0xFFC040, .7f);
}

/// <summary>A button that shows a value and opens a list to pick another from. Its background and arrow are the caller's.</summary>
public class DropDown(float width, float height, DropDownLook look) : Button(width, height), ITextReceiver
{
    private string value = "";
    private DropDownList? list;

    /// <summary>The player has picked an entry, perhaps the same again. <see cref="Value"/> is already set.</summary>
    public event Action? Picked;

    public List<string> Items { get; } = [];

    public Label Caption { get; private set; } = null!;

    /// <summary>The caption, which need not be an entry. Setting it tells no listener.</summary>
    public virtual string Value
    {
        get => value;
        set => Caption.Text = this.value = value;
    }

    /// <summary>The place of the value among the entries, or −1.</summary>
    public int Index
    {
        get => Items.IndexOf(value);
        set => Value = Items[value];
    }

    public bool IsOpen => list != null;

    /// <summary>The labels of the open list, one an entry. The object of each is a <see cref="Button"/>.</summary>
    public IReadOnlyList<Label> Rows => list?.Labels ?? [];

    public virtual void Show()
    {
        if (IsOpen || Items.Count == 0)
            return;
        list = Node.Camera!.Node.AddChild(new DropDownList(this, look));
        Node.Stage.Keyboard.Focus = this;
    }

    public void Close()
    {
        list?.Node.Destroy();
        list = null;
        if (Node.Stage.Keyboard.Focus == this)
            Node.Stage.Keyboard.Focus = null;
    }

    void ITextReceiver.Type(string text) { }

    void ITextReceiver.Press(Key key)
    {
        if (key is Key.Back or Key.Enter)
            Close();
    }

    internal void Pick(int index)
    {
        Close();
        Index = index;
        Picked?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        (HoverScale, PressScale) = (1.015f, .985f);
        // The right end is left free for an arrow.
        var box = Area.Size - new Vector2(Area.Size.Y * 1.1f, 0);
        Caption = Node.AddChild(new Label("", look.Text) { Size = box }, x: -Area.Size.Y * .25f);
        Clicked += Show;
    }

    protected override void OnDisable() => Close();
}
