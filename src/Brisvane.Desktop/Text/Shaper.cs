/*
 * Cuts letters into runs that share a level, a typeface and a script, has HarfBuzz shape each run,
 * and gathers the glyphs of the whole text in one list. The levels must be resolved beforehand,
 * since they decide both the cuts and the direction. Each glyph keeps the index of its letter,
 * through which later steps find spaces, newlines and colours.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Brisvane.Desktop.Text;

/// <summary>A shaped glyph, measured in ems. <see cref="Letter"/> is the index of the first letter that it stands for.</summary>
internal readonly record struct Glyph(Typeface Typeface, uint Id, int Letter, int Level, float Advance, Vector2 Offset);

/// <summary>
/// Turns letters into glyphs, in reading order. HarfBuzz takes one direction, font and script at a time: handed a whole
/// Arabic line, it would turn 125 into 521.
/// </summary>
internal sealed class Shaper
{
    /// <summary>
    /// Reused for each run, so one shaper cannot serve two threads at once.
    /// </summary>
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly UnicodeFunctions unicode = UnicodeFunctions.Default;

    public void Shape(ReadOnlySpan<Letter> letters, Typeface[] typefaces, List<Glyph> glyphs)
    {
        glyphs.Clear();
        for (int start = 0, end; start < letters.Length; start = end)
        {
            end = start + 1;
            if (letters[start].IsNewline)
            {
                // A newline gets a glyph without width, so that line breaking can find it.
                glyphs.Add(new(typefaces[0], 0, start, 0, 0, default));
                continue;
            }
            var typeface = Choose(letters[start], typefaces);
            var script = ScriptOf(letters[start]);
            for (; end < letters.Length && !letters[end].IsNewline && letters[end].Level == letters[start].Level; end++)
            {
                var next = letters[end];
                // A mark stays in its letter's run when the font has it, even if an earlier font
                // has it too; apart, the two could not be placed together.
                if (next.IsMark && typeface.Has(next.Rune.Value))
                    continue;
                // Letters without a script of their own, such as spaces, never differ here. The
                // first one that has a script sets it for the run, and a different script ends the
                // run.
                if (Choose(next, typefaces) != typeface || (ScriptOf(next) ?? script) != (script ??= ScriptOf(next)))
                    break;
            }
            ShapeRun(letters[start..end], start, typeface, script ?? Script.Common, glyphs);
        }
    }

    private static Typeface Choose(Letter letter, Typeface[] typefaces)
    {
        foreach (var typeface in typefaces)
        {
            if (letter.IsInvisible || typeface.Has(letter.Rune.Value))
                return typeface;
        }
        // No font has the letter, so the first one draws its mark for a missing character.
        return typefaces[0];
    }

    private uint? ScriptOf(Letter letter) =>
        unicode.GetScript(letter.Rune.Value) is var script && script != Script.Common && script != Script.Inherited ? (uint)script : null;

    private void ShapeRun(ReadOnlySpan<Letter> run, int start, Typeface typeface, Script script, List<Glyph> glyphs)
    {
        bool rightToLeft = run[0].Level % 2 == 1;
        buffer.ClearContents();
        buffer.ContentType = ContentType.Unicode;
        for (int i = 0; i < run.Length; i++)
            buffer.Add(run[i].Rune.Value, start + i);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script;
        typeface.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // After shaping, Codepoint holds the glyph's number in the font.
            glyphs.Add(new(typeface, infos[i].Codepoint, (int)infos[i].Cluster, run[0].Level, places[i].XAdvance * typeface.Unit,
                new Vector2(places[i].XOffset, places[i].YOffset) * typeface.Unit));
        }
        // HarfBuzz returns such a run as it stands, left to right. Turning it back gives the
        // reading order that line breaking needs.
        if (rightToLeft)
            CollectionsMarshal.AsSpan(glyphs)[^infos.Length..].Reverse();
    }
}
