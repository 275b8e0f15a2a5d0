/*
 * Turns faults in the content's data and text tables into lines of text for a checker to print.
 * The data tables are loaded through TableDataManager with a FaultLog, so the errors it logs
 * become the result, while the text tables are read row by row to find repeated ids. Both kinds
 * then pass through LostRows, which looks at the raw text because the row reader gives no sign of
 * stopping early. Load and In serve checks of the tables' values.
 */
using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Checks;

internal static class TableChecks
{
    public static IEnumerable<string> DataTables(IFileSystem content)
    {
        var faults = new FaultLog();
        new TableDataManager(content, faults).Load_TD_All();
        return faults.Concat(FilesIn(content, TableDataManager.m_Path_Data).SelectMany(file => LostRows(content, file)));
    }

    /// <summary>The data tables as far as they can be read. What is unreadable is reported by <see cref="DataTables"/>.</summary>
    public static TableDataManager Load(IFileSystem content)
    {
        var tables = new TableDataManager(content, new FaultLog());
        tables.Load_TD_All();
        return tables;
    }

    /// <summary>Puts a data table's file name before each of its faults.</summary>
    public static IEnumerable<string> In(IFileSystem content, string table, IEnumerable<string> faults) =>
        faults.Select(fault => $"{content.Describe(TableDataManager.m_Path_Data + table + TableDataManager.Extension)}: {fault}");

    public static IEnumerable<string> TextTables(IFileSystem content) =>
        FilesIn(content, TableDataManager.m_Path_Text).SelectMany(file => CheckCommand.Guarded(() =>
            IdsIn(content, file).CountBy(id => id).Where(id => id.Value > 1)
                .Select(id => $"{content.Describe(file)}: {id.Key}: the id has {id.Value} rows")
                .Concat(LostRows(content, file))));

    private static IEnumerable<string> FilesIn(IFileSystem content, string folder) =>
        content.ListFiles(folder).Select(name => folder + name);

    private static List<int> IdsIn(IFileSystem content, string file)
    {
        var ids = new List<int>();
        // A list keeps repeated ids, which the caller counts; a dictionary would hide them.
        TableRow.ReadAll(content, file, row => ids.Add(new TD_Text(row.Int(), row.Text()).index));
        return ids;
    }

    // The game stops reading at an empty line without a word.
    private static IEnumerable<string> LostRows(IFileSystem content, string file)
    {
        string[] lines = content.ReadText(file).TrimEnd().Split('\n');
        int empty = Array.FindIndex(lines, line => line is "" or "\r");
        if (empty >= 0 && lines.Length > 1)
            yield return $"{content.Describe(file)}: line {empty + 1}: an empty line hides the rows below it";
    }

    private sealed class FaultLog : List<string>, ILog
    {
        public void Info(string message) => Console.Error.WriteLine(message);

        /// <summary>
        /// The exception's own message, when there is one, replaces the logged one.
        /// </summary>
        public void Error(string message, Exception? exception = null) => Add(exception?.Message ?? message);
    }
}
