using System.Globalization;

namespace Brisvane.Game.Core;

/// <summary>One line of a table, read column by column from the left.</summary>
public sealed class TableRow(string line)
{
    private readonly string[] columns = line.Split('|');
    private int read;

    /// <summary>Hands over a file's rows up to the first empty one.</summary>
    /// <exception cref="ContentException">The file is missing or a row is malformed. The rows before it have been handed over.</exception>
    public static void ReadAll(IFileSystem content, string file, Action<TableRow> take)
    {
        int number = 0;
        try
        {
            foreach (string line in content.ReadText(file).Split('\n').TakeWhile(line => line is not ("" or "\r")))
            {
                number++;
                take(new TableRow(line));
            }
        }
        catch (FormatException error)
        {
            throw new ContentException(content.Describe(file), $"line {number}: {error.Message}");
        }
        catch (IOException error)
        {
            throw new ContentException(content.Describe(file), $"file: {error.Message}");
        }
    }

    public string Text() => read < columns.Length ? columns[read++] : throw new FormatException($"column {read + 1} is missing");

    public int Int() => int.TryParse(Text(), CultureInfo.InvariantCulture, out int number) ? number : throw Unreadable("a number");

    /// <summary>A member of an enumeration, by its number.</summary>
    public T Number<T>() where T : struct, Enum => (T)Enum.ToObject(typeof(T), Int());

    /// <summary>A kind of reward by its number. One that does not exist could be neither shown nor paid.</summary>
    public TableItemType Reward() =>
        Number<TableItemType>() is var kind && Enum.IsDefined(kind) ? kind : throw Unreadable("a kind of reward");

    /// <summary>A member of an enumeration, by its name or its number.</summary>
    public T Name<T>() where T : struct, Enum
    {
        string text = Text();
        return !text.Contains(',') && Enum.TryParse(text, out T member) ? member : throw Unreadable($"a {typeof(T).Name}");
    }

    private FormatException Unreadable(string expected) => new($"\"{columns[read - 1]}\" in column {read} is not {expected}");
}
