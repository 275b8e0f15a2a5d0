namespace Brisvane.Engine.Drawing;

/// <summary>Shows text in a box, wrapped and shrunk to fit it. A side of 0 has no limit. Text is set only when drawn or measured.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextRequest request;
    private TypesetText? typeset;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The font tried first, by its file name; without one, the game's main font.</summary>
    public string? Font { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Lines break at the box's width. Without it they break only where the text says.</summary>
    public bool Wrap { get; set; }

    public TypesetText Typeset
    {
        get
        {
            var wanted = new TextRequest(Text, Font, Style, Size, Align, Wrap);
            if (typeset == null || wanted != request)
                (request, typeset) = (wanted, Stage.Current.Host.Typesetter.Set(wanted));
            return typeset;
        }
    }

    /// <summary>The rectangle that the text really covers.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Typeset.Size;
            var box = new Vector2(Width > 0 ? Width : size.X, Height > 0 ? Height : size.Y);
            float side = Align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
            return Rect.Around((Pivots.Centre - Pivot) * box + new Vector2(side * (box.X - size.X) / 2, 0), size);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var centre = TextBounds.Centre;
        foreach (var (image, rect, top, bottom) in typeset!.Pieces)
        {
            Vector2 min = rect.Min + centre, max = rect.Max + centre;
            painter.Polygon(image, [
                new(new(min.X, max.Y), new(0, 0), top), new(max, new(1, 0), top),
                new(new(max.X, min.Y), new(1, 1), bottom), new(min, new(0, 1), bottom),
            ], typeset.FontSize);
        }
    }
}
