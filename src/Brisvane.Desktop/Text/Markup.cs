/*
 * Turns a text with colour tags into letters that each carry their colour. Read tries a tag at
 * every position and otherwise decodes one character.
 */
using System.Globalization;
using System.Text;

namespace Brisvane.Desktop.Text;

/// <summary>Reads "[RRGGBB]" and "[-]". Any other bracket is ordinary text.</summary>
internal sealed class Markup
{
    private readonly Stack<Colour> colours = new();

    public void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        // A colour left open must not run on into the next text.
        colours.Clear();
        letters.Clear();
        while (!text.IsEmpty)
        {
            int length = ReadTag(text);
            if (length == 0)
            {
                // Broken UTF-16 decodes to a replacement character of length 1, so the loop still
                // moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new(rune.Value == '\t' ? new Rune(' ') : rune, colours.Count > 0 ? colours.Peek() : null));
            }
            text = text[length..];
        }
    }

    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text is ['[', '-', ']', ..])
        {
            // A closing tag with nothing to close is swallowed too.
            colours.TryPop(out _);
            return 3;
        }
        if (text is ['[', _, _, _, _, _, _, ']', ..]
            && uint.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb))
        {
            colours.Push(Colour.Hex(rgb));
            return 8;
        }
        // No tag here: Read takes the bracket as a letter.
        return 0;
    }
}
