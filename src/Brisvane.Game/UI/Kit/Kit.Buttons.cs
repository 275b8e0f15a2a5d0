namespace Brisvane.Game.UI;

// Buttons make no sound of their own: their handlers do, as Popup.Leave does.
public static partial class Kit
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 116;
    private const float SmallestTarget = 64;

    /// <summary>Green for the one main action; orange, blue, berry or purple for the others.</summary>
    public static KitButton AddButton(this Node parent, Hue hue, int textId, Action clicked, float x = 0, float y = 0,
        float width = ButtonWidth, float height = ButtonHeight)
    {
        var button = parent.AddChild(new KitButton(hue, width, height, clicked), x, y);
        button.Node.Name = clicked.Method.Name;
        button.Caption.SetTableText(textId);
        return button;
    }

    /// <summary>A button that shows what it costs: see <see cref="KitButton.SetPrice"/>.</summary>
    public static KitButton AddPriceButton(this Node parent, TableCashType currency, Action clicked, float x = 0, float y = 0,
        float width = 250, float height = ButtonHeight) =>
        parent.AddButton(currency == TableCashType.Gold ? Hue.Green : Hue.Blue, KX_Text.NoText, clicked, x, y, width, height)
            .WithIcon(RewardArt.Of(currency));

    /// <summary>A button whose reward is paid for by watching an advert.</summary>
    public static KitButton AddAdvertButton(this Node parent, int textId, Action clicked, float x = 0, float y = 0,
        float width = ButtonWidth, float height = ButtonHeight) =>
        parent.AddButton(Hue.Orange, textId, clicked, x, y, width, height).WithIcon("icon_video");

    /// <summary>A round button with a picture such as "glyph_gear". There is no purple one.</summary>
    public static Button AddRoundButton(this Node parent, Hue hue, string glyph, Action clicked, float x = 0, float y = 0, float size = 88)
    {
        var button = parent.AddPictureButton(hue.Picture("round"), clicked, x, y, size);
        button.Node.AddPicture(glyph, 0, size * .03f, size * .56f);
        return button;
    }

    public static Button AddCloseButton(this Node parent, Action clicked, float x, float y)
    {
        var button = parent.AddPictureButton("button_close", clicked, x, y, 88);
        button.Node.Name = "Close";
        return button;
    }

    /// <summary>Any picture as a button.</summary>
    public static Button AddPictureButton(this Node parent, string picture, Action clicked, float x, float y, float size)
    {
        var button = parent.AddHitArea(clicked, x, y, size, size);
        button.Node.Add(new Sprite(picture, size, size));
        return button;
    }

    /// <summary>A button with no look yet: whatever is put under its object swells and sinks with it.</summary>
    public static Button AddHitArea(this Node parent, Action clicked, float x, float y, float width, float height) =>
        parent.AddChild(clicked.Method.Name, x, y)
            .Add(new Button(Math.Max(width, SmallestTarget), Math.Max(height, SmallestTarget), clicked));

    /// <summary>Blue words that open a web page.</summary>
    public static Button AddLink(this Node parent, int textId, Action clicked, float x, float y, float width)
    {
        var link = parent.AddHitArea(clicked, x, y, width, SmallestTarget);
        link.Node.AddText(textId, TextStyles.Body.Sized(27) with { Fill = Theme.Link }, width: width);
        return link;
    }

    /// <summary>A tick box. Returns the tick, whose object the handler switches on and off.</summary>
    public static Sprite AddTickBox(this Node parent, Action clicked, float x, float y) =>
        parent.AddPictureButton("checkbox", clicked, x, y, 68).Node.AddPicture("checkbox_tick", 5, 6, 68);
}
