/*
 * Settles how text that mixes left-to-right and right-to-left scripts is ordered, in two steps
 * that lie apart. Resolve runs on a paragraph's letters before shaping and writes their levels: 0
 * and 2 read left to right, 1 right to left. Glyphs carry those levels on, and Reorder uses them
 * once the lines are broken.
 */
using System.Text;

namespace Brisvane.Desktop.Text;

/// <summary>As much of Unicode's bidirectional algorithm as a game's texts need: no explicit embeddings and no bracket pairs.</summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each letter of one paragraph its level.</summary>
    public static void Resolve(Span<Letter> letters)
    {
        var kinds = letters.Length <= 1024 ? stackalloc Kind[letters.Length] : new Kind[letters.Length];
        for (int i = 0; i < letters.Length; i++)
            kinds[i] = i > 0 && letters[i].IsMark ? kinds[i - 1] : KindOf(letters[i].Rune);
        // The letters keep the level 0 that they came with.
        if (!kinds.Contains(Kind.Right))
            return;

        // An Arabic sentence may well begin with a Latin name.
        var paragraph = kinds.Count(Kind.Right) > kinds.Count(Kind.Left) ? Kind.Right : kinds[kinds.IndexOfAny(Kind.Left, Kind.Right)];
        JoinNumbers(letters, kinds);
        var before = paragraph;
        for (int i = 0; i < kinds.Length; i++)
        {
            // A number after a left-to-right letter belongs to that text. Any other stays a Number
            // and gets level 2 below.
            if (kinds[i] == Kind.Number && before == Kind.Left)
                kinds[i] = Kind.Left;
            else if (kinds[i] is Kind.Left or Kind.Right)
                before = kinds[i];
        }

        before = paragraph;
        for (int i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind != Kind.Neutral)
                before = Side(kind);
            else
                kind = kinds[i..].IndexOfAnyExcept(Kind.Neutral) is > 0 and var gap && Side(kinds[i + gap]) == before ? before : paragraph;
            letters[i].Level = kind == Kind.Right ? 1 : kind == Kind.Left && paragraph == Kind.Left ? 0 : 2;
        }
    }

    /// <summary>Puts one line's glyphs from reading order into the order in which they stand, left to right.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // Levels 1 1 2 2 holding A B 1 2 become A B 2 1 in the first pass and 1 2 B A in the
        // second, so the number still reads forwards.
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    /// <summary>
    /// Digits are tested first, because Arabic ones lie inside the right-to-left range.
    /// </summary>
    private static Kind KindOf(Rune rune) => rune.Value switch
    {
        _ when Rune.IsDigit(rune) => Kind.Number,
        0x060C or (>= 0x066A and <= 0x066C) => Kind.Neutral,
        (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) or 0x200F => Kind.Right,
        _ => Rune.IsLetter(rune) || rune.Value == 0x200E ? Kind.Left : Kind.Neutral,
    };

    // "1,250", "3/5", "12:30", "+5" and "50%" each read as one number.
    private static void JoinNumbers(ReadOnlySpan<Letter> letters, Span<Kind> kinds)
    {
        for (int i = 0; i < letters.Length; i++)
        {
            // Signs joined earlier in this loop count as numbers, so both signs of "5%%" join.
            bool follows = i > 0 && kinds[i - 1] == Kind.Number, leads = i + 1 < kinds.Length && kinds[i + 1] == Kind.Number;
            bool joins = letters[i].Rune.Value switch
            {
                ',' or '.' or ':' or '/' or '-' or '\u066B' or '\u066C' => follows && leads,
                '%' or '+' or '#' or '$' or '\u066A' => follows || leads,
                _ => false,
            };
            if (joins)
                kinds[i] = Kind.Number;
        }
    }
}
