/*
 * Turns a pattern into the text of a sketch by making its random choices. Expand writes the
 * colours line, and Read then walks the pattern, calling itself for the chosen branch of a choice
 * and for included parts, while other lines pass through OneDrawing and Filled into the sketch.
 * All draws come from one Chance in reading order, so a stored seed gives the same sketch only
 * while the order of draws stays the same.
 */
using System.Text.RegularExpressions;
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Levels;

/// <summary>Makes a pattern's choices, which leaves a sketch. docs/levels.md describes the notation.</summary>
/// <param name="toughness">From 0 to 1.</param>
internal sealed partial class PatternReader(Chance chance, double toughness, int colours)
{
    private const string Letters = "RYGBPO", Beside = " | ";

    /// <summary>
    /// Expand adds to this and does not clear it, so a reader serves for one pattern.
    /// </summary>
    private readonly List<string> sketch = [];
    private readonly string palette = Shuffled(chance);
    /// <summary>
    /// Which of the drawings side by side was picked. It is kept from row to row, so that the rows
    /// belong together, until a line without a bar ends the drawing.
    /// </summary>
    private int? column;

    public string Expand(string pattern)
    {
        sketch.Add($"colours {palette[..colours]}");
        Read(PatternFiles.Lines(pattern));
        return string.Join('\n', sketch);
    }

    // Orange lies between red and yellow, so it only joins both when six colours are in play.
    private static string Shuffled(Chance chance)
    {
        // This letter ends the palette, so it is the one missing when five colours are in play.
        char sixth = chance.Pick([.. "OOOORY"]);
        return string.Concat(chance.Take([.. Letters.Where(letter => letter != sixth)], Letters.Length)) + sixth;
    }

    private void Read(string[] lines)
    {
        for (int at = 0; at < lines.Length; at++)
        {
            if (!lines[at].Contains(Beside))
                column = null;
            switch (lines[at].Split(' '))
            {
                case ["either"]: Read(chance.Pick(Branches(lines, ref at))); break;
                case ["maybe"]: Read(chance.Pick([Branches(lines, ref at)[0], []])); break;
                case ["include", var part]: Read(PatternFiles.Lines($"parts/{Filled(part)}")); break;
                // OneDrawing comes first, so a bar with spaces around it splits the line even
                // inside braces.
                default: sketch.Add(Filled(OneDrawing(lines[at]))); break;
            }
        }
    }

    /// <summary>The alternatives of the choice that opens at a line, and moves on to its end.</summary>
    private static List<string[]> Branches(string[] lines, ref int at)
    {
        var branches = new List<string[]>();
        // Inner choices raise the depth, so an "or" splits only at depth 1. At the return, the
        // caller's index stands on the matching "end", which its loop then steps over.
        for (int depth = 1, start = at + 1; depth > 0;)
        {
            string line = ++at < lines.Length ? lines[at] : throw new FormatException("a choice has no end");
            depth += line switch { "either" or "maybe" => 1, "end" => -1, _ => 0 };
            if (depth == 0 || (depth == 1 && line == "or"))
            {
                branches.Add(lines[start..at]);
                start = at + 1;
            }
        }
        return branches;
    }

    private string OneDrawing(string line)
    {
        string[] rows = line.Split(Beside, StringSplitOptions.TrimEntries);
        return rows.Length == 1 ? line : rows.ElementAtOrDefault(column ??= chance.Range(0, rows.Length)) ?? throw new FormatException($"\"{line}\" is short");
    }

    private string Filled(string line)
    {
        // Choices come first, so that they may yield a range: "{3~7|9}" becomes "3~7" or "9", and
        // at toughness .5 "3~7" becomes "5".
        line = Choice().Replace(line, match => chance.Pick(match.Groups[1].Value.Split('|')));
        line = Range().Replace(line, match =>
            $"{Math.Round(double.Lerp(Sketch.Number(match.Groups[1].Value), Sketch.Number(match.Groups[2].Value), toughness))}");
        return Colour().Replace(line, match =>
        {
            char letter = palette[Sketch.Number(match.Groups[1].Value) - 1];
            // A mission line needs the type's name instead of the letter, so the first six
            // MissionType values must follow the order of Letters.
            return line.StartsWith("mission", StringComparison.Ordinal) ? $"{(MissionType)Letters.IndexOf(letter)}" : $"{letter}";
        });
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Choice();

    [GeneratedRegex(@"(\d+)~(\d+)")]
    private static partial Regex Range();

    [GeneratedRegex(@"\$([1-4])")]
    private static partial Regex Colour();
}
