namespace Brisvane.Game.Editor;

/// <summary>The kit's parts at the small size that a tool needs.</summary>
public static class EditorKit
{
    public const float RowHeight = 44;

    public static readonly TextStyle Caption = TextStyles.Body.Sized(23);
    public static readonly TextStyle Note = TextStyles.Note.Sized(20);
    public static readonly TextStyle NoteOnDark = TextStyles.BodyOnDark.Sized(20);

    /// <summary>A sheet over the board, with a title.</summary>
    public static void AddUpperSheet(this Node panel, int title)
    {
        panel.AddSheet(EditorLayout.UpperY, EditorLayout.UpperHeight);
        panel.AddDivider(EditorLayout.UpperHeight / 2 - 52, title, width: 620, captionWidth: 280);
    }

    /// <summary>A sheet over the palette, which leaves the board in sight.</summary>
    public static void AddLowerSheet(this Node panel) => panel.AddSheet(EditorLayout.LowerY, EditorLayout.LowerHeight);

    /// <summary>A text whose x is its left edge.</summary>
    public static KX_Text AddCaption(this Node parent, int textId, float x, float y, float width) =>
        parent.AddText(textId, Caption, x, y, width).AlignLeft();

    public static Toggle AddCheckBox(this Node parent, Action<bool> changed, float x, float y, RadioGroup? group = null)
    {
        var box = parent.AddChild(new Toggle(RowHeight, RowHeight) { Group = group }, x, y);
        box.Node.AddPicture("checkbox", 0, 0, RowHeight - 4);
        box.Mark = box.Node.AddPicture("checkbox_tick", 3, 4, RowHeight - 4).Node;
        box.Changed += changed;
        return box;
    }

    /// <summary>A dark lozenge that lights up while it is on.</summary>
    public static Toggle AddChip(this Node parent, string text, float x, float y, float width, float height, RadioGroup? group = null,
        Hue hue = Hue.Orange)
    {
        var chip = parent.AddChild(new Toggle(width, height) { Group = group }, x, y);
        chip.Node.AddPlate("pill_dark", 0, 1, width, height - 4);
        chip.Mark = chip.Node.AddPlate(hue.Picture("button"), 0, 0, width, height).Node;
        chip.Node.AddText(text, TextStyles.Light.Sized(22), 0, 2, width - 18);
        return chip;
    }

    public static TextInput AddInput(this Node parent, float x, float y, float width, float height = RowHeight, float textSize = 23)
    {
        var node = parent.AddChild("Input", x, y);
        node.Add(new Sprite("input_back", width, height) { UnitScale = .6f });
        return node.Add(new TextInput(width, height, Caption.Sized(textSize)) { Align = TextAlign.Centre, MaxLength = 11 });
    }

    /// <summary>A box for a whole number that is kept elsewhere. Fill it with <see cref="NumberBox.Show"/>.</summary>
    public static NumberBox AddNumberBox(this Node parent, Func<int> read, Action<int> write, float x, float y, float width = 96) =>
        new(parent.AddInput(x, y, width), read, write);

    public static DropDown AddList(this Node parent, IEnumerable<string> items, Action<string> picked, float x, float y, float width,
        float height = RowHeight)
    {
        var list = parent.AddList(items, x, y, width, height);
        list.Picked += () => picked(list.Value);
        return list;
    }

    /// <summary>A list that is bound afterwards.</summary>
    public static DropDown AddList(this Node parent, IEnumerable<string> items, float x, float y, float width, float height = RowHeight)
    {
        var look = Kit.DropDownLook with { Text = Caption.Sized(22), RowHeight = 42, Border = 10, RowsShown = 9.6f };
        var node = parent.AddChild("List", x, y);
        node.Add(new Sprite("input_back", width, height) { UnitScale = .6f });
        node.AddPicture("glyph_down", width / 2 - 20, 0, 22).Colour = Theme.Gold;
        var list = node.Add(new DropDown(width, height, look));
        list.Items.AddRange(items);
        return list;
    }

    /// <summary>A button that is bound afterwards, to a handler that takes a value.</summary>
    /// <param name="name">The field that holds it.</param>
    public static KitButton AddButton(this Node parent, string name, Hue hue, int textId, float x, float y, float width, float height)
    {
        var button = parent.AddButton(hue, textId, Unbound, x, y, width, height).Named(name);
        button.Clicked -= Unbound;
        return button;

        static void Unbound() { }
    }

    /// <summary>Names a widget's object after the field that holds it, where its handler's name would not say what it is.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Node.Name = name;
        return widget;
    }

    /// <summary>What the pointer is told when it rests on a widget.</summary>
    public static T WithTip<T>(this T widget, string text) where T : Collider
    {
        widget.Node.Add(new Tooltip.Tip(text));
        return widget;
    }

    public static T WithTip<T>(this T widget, int textId) where T : Collider => widget.WithTip(KX_Text.Get(textId));

    private static void AddSheet(this Node panel, float y, float height)
    {
        (panel.Y, panel.Active) = (y, false);
        panel.Add(new UIPanel { Depth = EditorLayout.PanelDepth });
        panel.Add(new Sprite("frame", EditorLayout.Width, height) { UnitScale = .6f });
        panel.Add(new Collider(EditorLayout.Width, height));
    }
}
