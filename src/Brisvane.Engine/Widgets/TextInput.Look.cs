/*
 * Draws the input and maps a pointer's x to a caret index. BuildLook hangs selection, label and
 * caret on one sliding line inside a clipped window. Refresh matches them to the text, caret and
 * focus, so it must follow every change to these.
 */
using System.Globalization;

namespace Brisvane.Engine.Widgets;

public sealed partial class TextInput
{
    private const float CaretWidth = 2;

    private Node? line;
    private Box selection = null!;
    private Caret caretMark = null!;

    public Label Label { get; private set; } = null!;

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; init; } = "";

    public TextAlign Align { get; init; } = TextAlign.Left;

    private Rect Inner => Rect.Around(Area.Centre, Area.Size - new Vector2(style.Size * 1.2f, 0));

    private void BuildLook()
    {
        // Wider than the text's room by a caret's width on each side, or a caret at either end
        // could be cut off.
        var window = Node.AddChild(new UIPanel { Clip = Rect.Around(Area.Centre, Inner.Size + new Vector2(2 * CaretWidth, 0)) });
        line = window.Node.AddChild("Line");
        selection = line.Add(new Box { Pivot = Pivots.Left, Colour = style.Fill.Faded(.25f) });
        Label = line.Add(new Label("", style) { Pivot = Pivots.Left });
        caretMark = line.AddChild(new Caret { Size = new(CaretWidth, style.Size), Colour = style.Fill });
        Refresh();
    }

    private void Refresh()
    {
        // Text can be set before Awake has built the look.
        if (line == null)
            return;
        (Label.Text, Label.Colour) = text.Length > 0 ? (text, Colour.White) : (Placeholder, Colour.White.Faded(.4f));
        // Measured after the label has its new text. With 200 of room, a longer text and the caret
        // at 260, the line moves 60 to the left.
        float length = Label.Typeset.Size.X, spare = Inner.Size.X - length, caretX = HasFocus ? WidthOf(caret) : 0;
        // A text too long for the box slides so that the caret stays in sight.
        line.X = Inner.Min.X + (spare >= 0 ? spare * (int)Align / 2 : Math.Min(Inner.Size.X - caretX, 0));
        (selection.Enabled, selection.Size) = (HasFocus && allSelected && text.Length > 0, new(length, style.Size * 1.1f));
        (caretMark.Enabled, caretMark.Node.X, caretMark.MovedFrame) = (HasFocus, caretX, Time.Frame);
    }

    private float WidthOf(int letters) =>
        letters == 0 ? 0 : Node.Stage.Host.Typesetter.Set(new(text[..letters], Label.Font, style, default, TextAlign.Left, false)).Size.X;

    /// <summary>
    /// Only starts of whole text elements and the end are candidates, so a click never parts a
    /// letter from its accent.
    /// </summary>
    private int IndexAt(float x) =>
        StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => Math.Abs(line!.X + WidthOf(index) - x));

    private sealed class Caret : Widget
    {
        public long MovedFrame { get; set; }

        protected override void Draw(Painter painter)
        {
            // Counted from the last Refresh, so a caret that has just moved is visible: at 60
            // ticks a second, 36 frames on, 24 off.
            if ((Time.Frame - MovedFrame) % Time.TicksPerSecond < Time.TicksPerSecond * .6f)
                painter.Quad(null, Bounds, Rect.Unit, Colour.White);
        }
    }
}
