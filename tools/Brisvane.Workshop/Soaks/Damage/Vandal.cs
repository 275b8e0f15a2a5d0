/*
 * Spoils a file's contents at random and returns a new array, leaving the one passed in as it was.
 * Json and Table change values within the file's structure, but now and then hand over to Bytes,
 * which ignores structure, so callers must expect null and output that no longer parses. Deeds
 * gathers a line for each change over the calls on one instance.
 */
using System.Text;
using System.Text.Json.Nodes;
using Brisvane.Engine;

namespace Brisvane.Workshop.Soaks.Damage;

/// <summary>Damages files as disks do, byte by byte, and as careless hands do, so that they still parse.</summary>
internal sealed class Vandal(Chance whim)
{
    private static readonly string[] OddNumbers =
        ["0", "-1", "1", "2", "3", "7", "31", "32", "81", "99", "1000", "2147483647", "-2147483648"];

    private static readonly string[] OddValues =
    [
        "null", "true", "false", "\"\"", "\"x\"", "[]", "{}", "[null]", "0.5", "1e40", "9223372036854775807", "3155378975999999999",
        "\"../..\"", "\"a\\u0000b\"", "\"/\"", "\"http://\"", "[\":\"]", "\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00\"", "\"1|2\"",
    ];

    /// <summary>What has been done so far.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>None when the file is gone.</summary>
    public byte[]? Bytes(byte[] file)
    {
        // The stretch from at to end covers 1 to 39 bytes, fewer near the end of the file. With at
        // = 4 and end = 7 in a file of 10, "repeated" gives the first 7 bytes and then those from
        // 4 on, 13 in all. Rolls 7 to 11 flip one bit.
        int at = whim.Range(0, file.Length), end = Math.Min(file.Length, at + whim.Range(1, 40));
        (string deed, byte[]? result) = whim.Range(0, 12) switch
        {
            0 => ("removed", null),
            1 => ("emptied", []),
            2 => ("cut short", file[..at]),
            3 => ("zeroed", [.. file[..at], .. new byte[end - at], .. file[end..]]),
            4 => ("shortened", [.. file[..at], .. file[end..]]),
            5 => ("repeated", [.. file[..end], .. file[at..]]),
            6 => ("garbled", [.. file[..at], .. file[at..end].Select(_ => (byte)whim.Range(0, 256)), .. file[end..]]),
            _ => ("bit flipped", (byte[]?)[.. file[..at], (byte)(file[at] ^ (1 << whim.Range(0, 8))), .. file[(at + 1)..]]),
        };
        Deeds.Add($"{deed} at byte {at}");
        return result;
    }

    public byte[]? Json(byte[] file)
    {
        if (whim.Range(0, 5) == 0)
            return Bytes(file);
        var root = JsonNode.Parse(file)!;
        for (int blows = whim.Pick([1, 1, 2, 4]); blows > 0; blows--)
            Strike(root);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    public byte[]? Table(byte[] file)
    {
        if (whim.Range(0, 3) == 0)
            return Bytes(file);
        List<string> rows = [.. Encoding.UTF8.GetString(file).TrimEnd('\n').Split('\n')];
        int row = whim.Range(0, rows.Count);
        string[] columns = rows[row].Split('|');
        columns[whim.Range(0, columns.Length)] = whim.Pick([.. OddNumbers, "", "x", "%s%s9", "[b][", "{0}"]);
        // Rolls 3 to 5 keep the row with its one changed column; the others discard that change.
        rows[row] = whim.Range(0, 6) switch
        {
            0 => "",
            1 => whim.Pick(rows),
            2 => $"{rows[row]}\n{rows[row]}",
            _ => string.Join('|', columns),
        };
        Deeds.Add($"line {row + 1} = {rows[row]}");
        return Encoding.UTF8.GetBytes(string.Join('\n', rows));
    }

    // Down one random branch, so that a lone field is hit as often as a list of 81 cells.
    private void Strike(JsonNode node)
    {
        if (Children(node) is not [_, ..] children)
            return;
        int index = whim.Range(0, children.Count);
        if (Children(children[index]) is [_, ..] && whim.Range(0, 8) != 0)
        {
            Strike(children[index]!);
            return;
        }

        // Read before the change, because a node taken out of the tree loses its path. A null
        // child has no node to ask, so its parent's path stands in.
        string place = children[index]?.GetPath() ?? node.GetPath();
        // A roll of 0 removes the child, 1 to 3 copy one of the node's children over it, and 4 to
        // 9 put in a new value. The copy must be a clone, since a node that has a parent cannot be
        // given another.
        int roll = whim.Range(0, 10);
        if (roll == 0)
            (node as IList<JsonNode?>)?.RemoveAt(index);
        if (roll == 0)
            (node as JsonObject)?.RemoveAt(index);
        else
            node[index] = roll < 4 ? whim.Pick(children)?.DeepClone() : JsonNode.Parse(Instead(children[index]));
        Deeds.Add(roll == 0 ? $"{place} removed" : $"{place} = {string.Concat(node[index]?.ToJsonString().Take(60) ?? "null")}");
    }

    /// <summary>
    /// For an int the second number picks the way: 5 to 7 shift it by up to 3, 1 to 4 fall through
    /// to the odd numbers, and 0 to the odd values. Adding as long keeps 2147483647 + 3 from
    /// wrapping.
    /// </summary>
    private string Instead(JsonNode? value) => (value as JsonValue, whim.Range(0, 8)) switch
    {
        ({ } plain, > 0) when plain.TryGetValue(out bool flag) => flag ? "false" : "true",
        ({ } plain, > 4) when plain.TryGetValue(out int number) => FormattableString.Invariant($"{number + (long)whim.Range(-3, 4)}"),
        ({ } plain, > 0) when plain.TryGetValue(out long _) => whim.Pick(OddNumbers),
        _ => whim.Pick(OddValues),
    };

    private static List<JsonNode?> Children(JsonNode? node) => node switch
    {
        JsonObject fields => [.. fields.Select(field => field.Value)],
        JsonArray items => [.. items],
        _ => [],
    };
}
