using System.Globalization;
using System.Text.RegularExpressions;

namespace Brisvane.Game.PlayScreen;

/// <summary>A cell that a page lights.</summary>
/// <param name="Touch">The player acts on it.</param>
/// <param name="Offset">Moves the light off the cell, in game units.</param>
public readonly partial record struct TTCell(int X, int Y, bool Touch, Vector2 Offset)
{
    public string Name => $"{(char)('a' + X)}{(Y + 1).ToText()}";

    /// <summary>Reads words such as "a1" for the upper left cell, "c3-e4" for a rectangle, and "c3@0,39" for a shifted light.</summary>
    /// <exception cref="FormatException">A word is none of these.</exception>
    public static IEnumerable<TTCell> Parse(string words, bool touch)
    {
        foreach (string word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Word().Match(word) is not { Success: true, Groups: var parts })
                throw new FormatException($"\"{word}\" is not a cell from a1 to i9, nor a rectangle such as c3-e4");
            string from = parts["from"].Value, to = parts["to"].Success ? parts["to"].Value : from;
            var offset = parts["x"].Success ? new Vector2(Number(parts["x"]), Number(parts["y"])) : Vector2.Zero;
            foreach (int y in Span(from[1] - '1', to[1] - '1'))
            {
                foreach (int x in Span(from[0] - 'a', to[0] - 'a'))
                    yield return new(x, y, touch, offset);
            }
        }
    }

    private static IEnumerable<int> Span(int a, int b) => Enumerable.Range(Math.Min(a, b), Math.Abs(a - b) + 1);

    private static float Number(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(?<from>[a-i][1-9])(-(?<to>[a-i][1-9]))?(@(?<x>-?[0-9]+),(?<y>-?[0-9]+))?$")]
    private static partial Regex Word();
}
