/*
 * Builds the whole list once in Awake from the drop-down's entries: a screen-wide collider that
 * closes it, and a card with a scroll view, a button for each entry and a scroll bar. A row's
 * click goes to DropDown.Pick, which closes the list before it sets the value and raises Picked.
 * Nothing is laid out again, so the list closes when the screen size changes.
 */
namespace Brisvane.Engine.Widgets;

/// <summary>The open list of a drop-down. It stands directly under the camera, beyond every clip and in front of every panel.</summary>
internal sealed class DropDownList(DropDown owner, DropDownLook look) : Component
{
    private const int Depth = 1 << 20;

    private Vector2 screenSize;

    public List<Label> Labels { get; } = [];

    protected override void Awake()
    {
        screenSize = Screen.Size;
        // With the button's position and world scale, the list can use owner.Area as its own
        // coordinates.
        var world = owner.Node.WorldMatrix;
        (Node.Position, Node.Scale) = (owner.Node.Position, new(world.M11, world.M22));
        Node.Add(new UIPanel { Depth = Depth });
        var screen = Rect.Around(Node.ToLocal(Vector3.Zero).XY(), Node.Camera!.ViewSize / Node.Scale);
        Node.Add(new Collider(screen)).Pressed += owner.Close;

        // Three entries at the default height of 60 make 180; twenty are cut to 7.8 rows, 468, and
        // scroll.
        var inside = new Vector2(owner.Area.Size.X - 2 * look.Border, Math.Min(owner.Items.Count, look.RowsShown) * look.RowHeight);
        var size = inside + new Vector2(2 * look.Border);
        var card = Node.AddChild(new Sprite(look.ListPicture, size.X, size.Y), y: CardY(screen, size.Y)).Node;
        card.Add(new Collider(size.X, size.Y));
        card.Alpha = 0;
        card.FadeTo(1, .12f);

        var view = card.AddChild(new ScrollView(Axis.Vertical, inside.X, inside.Y));
        view.Content.Add(new Grid(inside.X, look.RowHeight));
        for (int i = 0; i < owner.Items.Count; i++)
            AddRow(view.Content, i, new(inside.X - look.Border, look.RowHeight));
        card.AddChild(new ScrollBar(view, look.TrackPicture, look.ThumbPicture, inside.Y - look.Border), x: inside.X / 2 - look.Border / 4);
        // Index is −1 when the caption is no entry, and then the first row is used; it exists
        // because DropDown.Show opens no empty list.
        view.CentreOn(Labels[Math.Max(owner.Index, 0)].Node, atOnce: true);
    }

    protected override void Update()
    {
        if (Screen.Size != screenSize)
            owner.Close();
    }

    // Below the button if it fits there, or else above; and in any case on the screen.
    private float CardY(Rect screen, float height)
    {
        bool below = owner.Area.Min.Y - height >= screen.Min.Y;
        // For a button from −30 to 30 and a height of 300, the centre is −180 below or 180 above;
        // a screen top at 250 lowers the latter to 100.
        return Math.Min(below ? owner.Area.Min.Y - height / 2 : owner.Area.Max.Y + height / 2, screen.Max.Y - height / 2);
    }

    private void AddRow(Node parent, int index, Vector2 size)
    {
        var button = parent.AddChild(new Button(size.X, size.Y, () => owner.Pick(index)) { HoverScale = 1, PressScale = .98f });
        var highlight = button.Node.Add(new Highlight(look.RowPicture, button, chosen: index == owner.Index));
        (highlight.Size, highlight.Colour) = (size - new Vector2(look.Border, 4), look.Highlight);
        Labels.Add(button.Node.Add(new Label(owner.Items[index], look.Text) { Size = size - new Vector2(2 * look.Border, 0) }));
    }

    private sealed class Highlight(string picture, Button row, bool chosen) : Sprite(picture)
    {
        protected override void Draw(Painter painter)
        {
            if (chosen || row.IsHovered)
                base.Draw(painter);
        }
    }
}
