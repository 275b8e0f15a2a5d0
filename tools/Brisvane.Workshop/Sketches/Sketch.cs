/*
 * Reads a whole level from lines of text. Parse splits the text and gives each line to Read, which
 * sets level values, records keys, or passes rows and orders to the current board. Boards are
 * built after the last line has been read, so a key may stand below the drawing that uses it.
 */
using System.Globalization;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;

namespace Brisvane.Workshop.Sketches;

/// <summary>Reads a level that is drawn as text. docs/sketches.md describes the notation.</summary>
public sealed class Sketch
{
    /// <summary>
    /// These values hold for a sketch that does not set its own moves or stars.
    /// </summary>
    private readonly D_Level level = new(isNew: true) { movecount = 30, score = [1000, 5000, 10000] };
    private readonly Dictionary<char, string[]> keys = [];
    private readonly List<BoardSketch> boards = [];
    /// <summary>
    /// The list that bare rows are added to. Null means that the next row goes to the first layer
    /// of the current board.
    /// </summary>
    private List<string>? rows;

    /// <summary>
    /// Reading this starts a first board if there is none, so a sketch with one board needs no
    /// "board" line.
    /// </summary>
    private BoardSketch Board => boards.Count > 0 ? boards[^1] : StartBoard(CellDir.N);

    /// <exception cref="FormatException">A line cannot be understood; the message quotes it.</exception>
    public static D_Level Parse(string text)
    {
        var sketch = new Sketch();
        // A slash ends a line just as a line break does, so a sketch fits on one line. This holds
        // inside a comment too: what follows the slash is read as a new line.
        foreach (string line in text.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                if (!line.StartsWith(';'))
                    sketch.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                throw new FormatException($"\"{line}\": {error.Message}", error);
            }
        }
        sketch.level.boards.AddRange(sketch.boards.Select(board => board.Build(sketch.keys)));
        return sketch.level;
    }

    /// <summary>The index of a cell named like "c2": the column from a to i, and the row from 1 at the top.</summary>
    public static int CellAt(string name) => name is [>= 'a' and <= 'i' and var column, >= '1' and <= '9' and var row]
        ? column - 'a' + (row - '1') * GameDefine.Cell_X_Cnt
        : throw new FormatException($"{name} is not a cell");

    /// <summary>
    /// The fixed culture makes a sketch read the same on every machine.
    /// </summary>
    internal static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Known words are tried first. Among the rest, a single word is a row of a drawing and several
    /// words are an order for the current board.
    /// </summary>
    private void Read(string[] words)
    {
        switch (words)
        {
            case ["moves", var count]: level.movecount = Number(count); break;
            case ["stars", .. var scores]: level.score = Array.ConvertAll(scores, Number); break;
            // Makes six flags in the order RYGBPO, whatever the order of the letters: "BRG" gives
            // 1, 0, 1, 1, 0, 0.
            case ["colours", var letters]: level.spawncolor = [.. "RYGBPO".Select(letter => letters.Contains(letter) ? 1 : 0)]; break;
            case ["hard"]: level.hardlevel = 1; break;
            case ["contents", var kind]: level.contents = Enum.Parse<GameContents>(kind); break;
            case ["timebomb", var count]: level.timebomb = Number(count); break;
            case ["booster", var delay]: level.booster = Number(delay); break;
            // The count may be left out; the sum of no numbers is 0.
            case ["mission", var type, .. var count]: level.mission.Add(new(Enum.Parse<MissionType>(type), count.Sum(Number))); break;
            case ["mystery", var unit, var weight]: level.mystery.Add(new(Enum.Parse<MysteryUnitType>(unit), Number(weight))); break;
            case ["mystery", var unit, var cage, var weight]:
                level.mystery.Add(new(Enum.Parse<MysteryUnitType>(unit), Enum.Parse<MysteryUnitType2>(cage), Number(weight)));
                break;
            // The sign must be one character. A later key for the same sign replaces the earlier
            // one, for all boards.
            case ["key", [var sign], .. var pieces]: keys[sign] = pieces; break;
            case ["board"]: StartBoard(boards.Count == 0 ? CellDir.N : CellDir.R); break;
            case ["board", var side]: StartBoard(Enum.Parse<CellDir>(side)); break;
            case ["flow"]: rows = Board.Flow; break;
            // The new list is both the board's latest layer and the target of the rows that
            // follow.
            case ["over"]: Board.Layers.Add(rows = []); break;
            // Must stay below the other one-word cases, or "flow" and "over" would be read as
            // rows.
            case [var row]: (rows ??= Board.Layers[0]).Add(row); break;
            default: Board.Orders.Add(words); break;
        }
    }

    private BoardSketch StartBoard(CellDir side)
    {
        boards.Add(new(side));
        // Without this, rows would still go to the previous board's layer or flow.
        rows = null;
        return boards[^1];
    }
}
