namespace Brisvane.Desktop.Text;

/// <summary>The glyphs from <see cref="Start"/> up to <see cref="End"/>, and their width in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>Decides where lines end.</summary>
internal sealed class LineBreaker(List<Letter> letters, List<Glyph> glyphs)
{
    private const string NeverFirst = "!%),.:;?]}…、。，．：；！？）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{（「『【《〈“‘";

    private bool wordsAreMarked;

    public List<Line> Lines { get; } = [];

    /// <summary>Fills <see cref="Lines"/> and returns the widest, which exceeds the limit when a word does and may not be split.</summary>
    public float Break(float limit, bool splitWords)
    {
        Lines.Clear();
        wordsAreMarked = letters.Exists(static letter => letter.Rune.Value == '\u200B');
        float widest = 0;
        for (int start = 0; start <= glyphs.Count;)
        {
            (int end, int next) = FindEnd(start, limit, splitWords);
            float width = 0;
            for (int i = start; i < end; i++)
                width += glyphs[i].Advance;
            Lines.Add(new(start, end, width));
            (widest, start) = (Math.Max(widest, width), next);
        }
        return widest;
    }

    private (int End, int Next) FindEnd(int start, float limit, bool splitWords)
    {
        int lastChance = start, lastCluster = start, i = start;
        for (float width = 0; i < glyphs.Count && !LetterOf(i).IsNewline; i++)
        {
            if (i > start && glyphs[i].Letter != glyphs[i - 1].Letter)
            {
                lastCluster = i;
                if (MayBreak(letters[glyphs[i].Letter - 1], LetterOf(i)))
                    lastChance = i;
            }
            width += glyphs[i].Advance;
            int next = lastChance == start && splitWords ? lastCluster : lastChance;
            if (width <= limit || LetterOf(i).IsSpace || next == start)
                continue;
            int end = next;
            while (end > start && LetterOf(end - 1).IsSpace)
                end--;
            return (end, next);
        }
        return (i, i + 1);
    }

    private Letter LetterOf(int glyph) => letters[glyphs[glyph].Letter];

    private bool MayBreak(Letter before, Letter after)
    {
        int first = before.Rune.Value, second = after.Rune.Value;
        if (after.IsSpace || after.IsMark || NeverFirst.Contains((char)second) || NeverLast.Contains((char)first))
            return false;
        return before.IsSpace || (first == '-' && char.IsLetter((char)second)) || IsIdeographic(first) || IsIdeographic(second)
            || (!wordsAreMarked && IsThaiSyllableEdge(first, second));
    }

    // Chinese and Japanese. Korean has spaces between its words and breaks there.
    private static bool IsIdeographic(int letter) =>
        letter is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF60);

    // Thai has no spaces between its words. Unless the text marks them with U+200B, the safe places are the vowels that
    // open or close a syllable.
    private static bool IsThaiSyllableEdge(int first, int second) => second is >= 'เ' and <= 'ไ' || first is 'ะ' or 'ำ' or 'ๆ';
}
