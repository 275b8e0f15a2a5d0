using System.Text;

namespace Brisvane.Game.UI;

public sealed partial class KX_Text
{
    private const char ArabicZero = '\u0660';

    public void ApplyRTL(string text) => Text = language == Language.AR ? ApplyRTLfix(text, ignoreNumbers: true) : text;

    /// <summary>
    /// Readies an Arabic line for the typesetter, which alone shapes and orders it, so the line stays in logical order. A closing
    /// mark typed first, as left-to-right editors invite, goes to the end; without <paramref name="ignoreNumbers"/> digits
    /// outside markup become Arabic ones.
    /// </summary>
    public static string ApplyRTLfix(string line, bool ignoreNumbers)
    {
        if (line is ['!' or '.' or '?', ..])
            line = line[1..] + line[0];
        if (ignoreNumbers)
            return line;

        char[] letters = line.ToCharArray();
        for (int i = 0; i < letters.Length; i++)
        {
            if (FindNextTag(line, i, out int tagStart, out int tagEnd) && tagStart == i)
                i = tagEnd;
            else if (char.IsAsciiDigit(letters[i]))
                letters[i] = (char)(ArabicZero + letters[i] - '0');
        }
        return new(letters);
    }

    /// <summary>Finds the next pair of brackets with nothing but Latin characters between them.</summary>
    public static bool FindNextTag(string line, int iStart, out int tagStart, out int tagEnd)
    {
        for (tagEnd = iStart - 1; (tagStart = line.IndexOfAny(['[', '(', '{', '<'], tagEnd + 1)) >= 0;)
        {
            if ((tagEnd = line.IndexOfAny([']', ')', '}', '>'], tagStart + 1)) < 0)
                return false;
            if (!line.AsSpan(tagStart..tagEnd).ContainsAnyExceptInRange('\0', '\u00FF'))
                return true;
        }
        return false;
    }

    /// <summary>Breaks a line at the first white space after every <paramref name="maxCharacters"/> characters.</summary>
    public static string SplitLine(string line, int maxCharacters)
    {
        if (maxCharacters <= 0 || line.Length < maxCharacters)
            return line;
        var result = new StringBuilder();
        int count = 0;
        for (int i = 0; i < line.Length; i++)
        {
            count = line[i] == '\n' ? 0 : count + 1;
            if (count < maxCharacters || !char.IsWhiteSpace(line[i]))
            {
                result.Append(line[i]);
                continue;
            }
            int newlines = 0;
            while (++i < line.Length && char.IsWhiteSpace(line[i]))
                newlines += line[i] == '\n' ? 1 : 0;
            result.Append('\n', Math.Max(newlines, 1));
            if (i < line.Length)
                result.Append(line[i]);
            count = 0;
        }
        return result.ToString();
    }
}
