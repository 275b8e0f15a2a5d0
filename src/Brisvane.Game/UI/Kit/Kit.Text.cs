namespace Brisvane.Game.UI;

public static partial class Kit
{
    /// <summary>A text of the table. With a width it shrinks to fit one line; with a height too it wraps first.</summary>
    public static KX_Text AddText(this Node parent, int textId, TextStyle style, float x = 0, float y = 0,
        float width = 0, float height = 0)
    {
        var label = parent.AddChild(new KX_Text(style) { Size = new(width, height), Wrap = height > 0 }, x, y);
        label.SetTableText(textId);
        return label;
    }

    /// <summary>A ready string, such as a number; or "" for a label that is filled later.</summary>
    public static KX_Text AddText(this Node parent, string text, TextStyle style, float x = 0, float y = 0,
        float width = 0, float height = 0)
    {
        var label = parent.AddText(KX_Text.NoText, style, x, y, width, height);
        label.SetGameText(text);
        return label;
    }

    /// <summary>Makes the label's x its left edge.</summary>
    public static KX_Text AlignLeft(this KX_Text label)
    {
        (label.Pivot, label.Align, label.AR_Right) = (Pivots.Left, TextAlign.Left, label.Wrap);
        label.KX_Text_Update();
        return label;
    }

    /// <summary>Makes the label's x its right edge.</summary>
    public static KX_Text AlignRight(this KX_Text label)
    {
        (label.Pivot, label.Align) = (Pivots.Right, TextAlign.Right);
        return label;
    }

    /// <summary>A title on a ribbon ("ribbon", "ribbon_hard" or "ribbon_teal"). The ribbon is the parent of the label's object.</summary>
    public static KX_Text AddRibbon(this Node parent, int title, float y, float width = 520, string picture = "ribbon")
    {
        var ribbon = parent.AddPicture(picture, 0, y);
        ribbon.Node.SetScale(width / ribbon.Width);
        return ribbon.Node.AddText(title, picture == "ribbon_teal" ? TextStyles.On(Hue.Teal, 56) : TextStyles.Title, 0, 23, 350);
    }

    /// <summary>A short text on a dark lozenge, such as a clock. The lozenge is the parent of the label's object.</summary>
    public static KX_Text AddPill(this Node parent, float x, float y, float width, float height = 36, bool berry = false) =>
        parent.AddPlate(berry ? "pill_berry" : "pill_dark", x, y, width, height).Node
            .AddText("", TextStyles.BodyOnDark.Sized(height * .6f), 0, 0, width - height * .6f);

    /// <summary>A pill for a countdown, with a clock over its left end.</summary>
    public static KX_Text AddClockPill(this Node parent, float x, float y, float width, float height, bool berry = false)
    {
        var label = parent.AddPill(x, y, width, height, berry);
        label.Node.Parent!.AddPicture("icon_clock", -width / 2, 2, height * 1.28f);
        return label;
    }

    /// <summary>A text in a bubble whose tail points down. The bubble is the parent of the label's object.</summary>
    public static KX_Text AddSpeechBubble(this Node parent, int textId, float x, float y, float width, float height, float tailX = 0)
    {
        var bubble = parent.AddPlate("speech_bubble", x, y, width, height).Node;
        bubble.AddPicture("speech_tail", tailX, -height / 2 - 8).Node.Scale = new(tailX > 0 ? -1 : 1, 1);
        return bubble.AddText(textId, TextStyles.Body.Sized(28), 0, 3, width - 56, height - 40);
    }
}
