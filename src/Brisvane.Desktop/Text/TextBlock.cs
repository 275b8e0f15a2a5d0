/*
 * Typesets a text into coloured glyph images placed around the middle of its block. SetAnew reads
 * the markup, resolves directions, shapes, fits the size and breaks the lines, puts each line in
 * visual order and lays the layers, in that order, since each step uses what the last one left in
 * the shared lists. Those lists are refilled for every new text, so an instance must not be used
 * by two threads at once. Finished texts are remembered by their request.
 */
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Text;

/// <summary>One thread's workbench: shapes a text, fits it into its box and lays out its pieces. Only the result is allocated.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = .96f;
    private const float SmallestWholeWords = .6f;
    private const float SmallestWrapped = .2f;
    private const float ShortestLastLine = .25f;
    private const float Hair = .01f;
    private const int MostRemembered = 256;

    private readonly Markup markup = new();
    private readonly Shaper shaper = new();
    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<TextPiece> pieces = [];
    private readonly Dictionary<TextRequest, TypesetText> recent = [];
    private readonly LineBreaker breaker;

    /// <summary>
    /// The breaker holds on to these two lists, so they are refilled and never replaced.
    /// </summary>
    public TextBlock() => breaker = new(letters, glyphs);

    /// <summary>
    /// In painting order: SetAnew counts upwards from the lowest layer that the style needs.
    /// </summary>
    private enum Layer
    {
        Shadow,
        Outline,
        Fill,
    }

    // A cascade shows the same few scores hundreds of times.
    public TypesetText Set(in TextRequest request, Typeface[] typefaces)
    {
        // Only the request is compared, not the typefaces.
        if (recent.TryGetValue(request, out var known))
            return known;
        if (recent.Count == MostRemembered)
            recent.Clear();
        return recent[request] = SetAnew(request, typefaces);
    }

    private TypesetText SetAnew(in TextRequest request, Typeface[] typefaces)
    {
        markup.Read(request.Text, letters);
        ResolveDirections(CollectionsMarshal.AsSpan(letters));
        shaper.Shape(CollectionsMarshal.AsSpan(letters), typefaces, glyphs);
        var (ems, fontSize) = Fit(request);
        // This must wait until the last call of Break, which walks the glyphs in reading order.
        foreach (var line in breaker.Lines)
            Bidi.Reorder(CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End]);

        // All outlines go down before any fill, so that a letter's outline never cuts into its neighbour.
        pieces.Clear();
        var style = request.Style;
        float capHeight = CapHeight();
        var lowest = style.Outline == null ? Layer.Fill : style.ShadowOffset == 0 ? Layer.Outline : Layer.Shadow;
        for (var layer = lowest; layer <= Layer.Fill; layer++)
            Lay(layer, request, ems, fontSize, capHeight);
        return new(ems * fontSize, fontSize, [.. pieces]);
    }

    /// <summary>
    /// Needs at least two lines, as it looks at the glyph before the last line's start.
    /// </summary>
    private bool LastLineIsWrapped => !letters[glyphs[breaker.Lines[^1].Start - 1].Letter].IsNewline;

    private static void ResolveDirections(Span<Letter> text)
    {
        // Goes one step past the end, so that the last paragraph is resolved without a newline
        // after it.
        for (int start = 0, end = 0; end <= text.Length; end++)
        {
            if (end < text.Length && !text[end].IsNewline)
                continue;
            Bidi.Resolve(text[start..end]);
            start = end + 1;
        }
    }

    /// <summary>
    /// Half of the stroke sticks out on either side, so a line grows by one whole width.
    /// </summary>
    private static float Stroke(TextStyle style) => style.Outline == null ? 0 : style.OutlineWidth;

    // Of the fonts that really draw: a number sits at the same height in every language.
    private float CapHeight()
    {
        float tallest = 0;
        foreach (var glyph in glyphs)
        {
            if (letters[glyph.Letter] is { IsSpace: false, IsNewline: false })
                tallest = Math.Max(tallest, glyph.Typeface.CapHeight);
        }
        return tallest;
    }

    /// <summary>
    /// Finds the font size and the block's size in ems, and leaves the matching lines in the
    /// breaker. Unwrapped text is measured once and scaled down to its box. Wrapped text is broken
    /// anew at ever smaller sizes, because a smaller font gets more onto each line. Words may be
    /// split from the 13th step on, at .588 of the style's size, and the search ends at the 40th,
    /// at .195.
    /// </summary>
    private (Vector2 Ems, float FontSize) Fit(in TextRequest request)
    {
        var style = request.Style;
        // A side of 0 or less sets no limit.
        var box = new Vector2(request.Box.X > 0 ? request.Box.X : float.MaxValue, request.Box.Y > 0 ? request.Box.Y : float.MaxValue);
        bool wraps = request.Wrap && request.Box.X > 0;
        for (float shrink = 1; ; shrink *= ShrinkStep)
        {
            float size = style.Size * shrink;
            float width = breaker.Break(wraps ? box.X / size - Stroke(style) : float.MaxValue, splitWords: shrink < SmallestWholeWords);
            // The first line counts as 1 em: three lines with a line height of 1.2 take 3.4.
            var ems = new Vector2(width + Stroke(style), 1 + (breaker.Lines.Count - 1) * style.LineHeight);
            float fitting = Math.Min(box.X / ems.X, box.Y / ems.Y);
            // A near miss is good enough, as the result is scaled to fit: at size 50 a fitting of
            // 48.5 is taken, while 40 leads to another try at 48.
            if (!wraps || fitting >= size * ShrinkStep || shrink < SmallestWrapped)
            {
                if (wraps && request.Align == TextAlign.Centre && shrink >= SmallestWholeWords)
                    ems.X = FillLastLine(width) + Stroke(style);
                return (ems, Math.Min(size, fitting));
            }
        }
    }

    // A lone word or character under a centred paragraph looks lost, so the lines above are narrowed until it has company.
    private float FillLastLine(float width)
    {
        for (int count = breaker.Lines.Count; count > 1 && LastLineIsWrapped && breaker.Lines[^1].Width < width * ShortestLastLine;)
        {
            // A limit just below the widest line forces that line to give up a word.
            float narrower = breaker.Break(width - Hair, splitWords: false);
            // A word was too wide or a line was added, so the text is broken again at the last
            // good width. Lay reads the breaker's lines, which must match the width returned.
            if (narrower >= width || breaker.Lines.Count > count)
                return breaker.Break(width + Hair, splitWords: false);
            width = narrower;
        }
        return width;
    }

    /// <summary>
    /// Measures in ems from the block's middle, with y upwards. A single line with capitals .7 high
    /// has its baseline at -.35, so they reach from -.35 to .35.
    /// </summary>
    private void Lay(Layer layer, in TextRequest request, Vector2 ems, float fontSize, float capHeight)
    {
        var style = request.Style;
        float side = request.Align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
        // Capitals and digits look centred when their own height is, whatever room the font keeps above and below.
        float baseline = (ems.Y - 1 - capHeight) / 2 - (layer == Layer.Shadow ? style.ShadowOffset : 0);
        foreach (var line in breaker.Lines)
        {
            float x = (side * (ems.X - Stroke(style) - line.Width) - line.Width) / 2;
            for (int i = line.Start; i < line.End; x += glyphs[i++].Advance)
            {
                var glyph = glyphs[i];
                var letter = letters[glyph.Letter];
                // What draws nothing still moves the pen, by the loop's own step.
                if (letter.IsSpace || glyph.Typeface.Image(glyph.Id, layer == Layer.Fill ? 0 : style.OutlineWidth) is not { } image)
                    continue;
                var pen = new Vector2(x, baseline) + glyph.Offset;
                // A colour from the markup replaces the fill but not the outline or the shadow.
                var flat = layer == Layer.Fill ? letter.Colour : style.Outline;
                pieces.Add(new(image, new((pen + image.Bounds.Min) * fontSize, (pen + image.Bounds.Max) * fontSize),
                    flat ?? FillAt(style, image.Bounds.Max.Y / capHeight), flat ?? FillAt(style, image.Bounds.Min.Y / capHeight)));
            }
            baseline -= style.LineHeight;
        }
    }

    /// <summary>
    /// Runs from FillBottom on the baseline to Fill at capital height. Parts beyond either keep the
    /// end colour, so letters of different heights share one gradient.
    /// </summary>
    private static Colour FillAt(TextStyle style, float height) =>
        style.FillBottom is { } bottom ? Colour.Lerp(bottom, style.Fill, Math.Clamp(height, 0, 1)) : style.Fill;
}
