using System.Globalization;
using System.Text;

namespace Brisvane.Desktop.Text;

/// <summary>One character on its way through the typesetter.</summary>
internal record struct Letter(Rune Rune, Colour? Colour)
{
    /// <summary>How deeply it is nested in changes of direction; odd levels run from right to left.</summary>
    public int Level { get; set; }

    public readonly bool IsSpace => Rune.Value is ' ' or '\u200B' or '\u3000';

    public readonly bool IsNewline => Rune.Value == '\n';

    /// <summary>A mark of direction or of a word's end, which no font needs a glyph for.</summary>
    public readonly bool IsInvisible => Rune.GetUnicodeCategory(Rune) == UnicodeCategory.Format;

    /// <summary>An accent or a joiner, which belongs to the letter before it.</summary>
    public readonly bool IsMark =>
        Rune.GetUnicodeCategory(Rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark || Rune.Value is 0x200C or 0x200D;
}
