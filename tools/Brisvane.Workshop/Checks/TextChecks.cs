/*
 * Compares the ids and contents of the text tables. English is held against the ids that the code
 * names, found by reflection over TextId's constants, and those that tutorial pages use. The
 * translations are then held against English, row by row, for missing texts, differing markup and
 * surplus ids. Both checks get their texts from Read, which parses a table into a dictionary by
 * id.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;

namespace Brisvane.Workshop.Checks;

/// <summary>English has exactly the texts that the game asks for, and every other table has exactly those of English.</summary>
public static partial class TextChecks
{
    public static string FileOf(Language language) => TableDataManager.GetTableTextPath(language) + TableDataManager.Extension;

    /// <summary>The languages that are held to the rules.</summary>
    public static IEnumerable<Language> LanguagesIn(IFileSystem content) =>
        Enum.GetValues<Language>().Where(language => content.FileExists(FileOf(language)));

    /// <summary>
    /// The first row of a repeated id wins and later ones are dropped without a word;
    /// TableChecks.TextTables reports those. The carriage return of a Windows line ending is cut
    /// off, or a row without text would not count as empty.
    /// </summary>
    public static Dictionary<int, string> Read(IFileSystem content, Language language)
    {
        var texts = new Dictionary<int, string>();
        TableRow.ReadAll(content, FileOf(language), row => texts.TryAdd(row.Int(), row.Text().TrimEnd('\r')));
        return texts;
    }

    public static IEnumerable<string> English(IFileSystem content)
    {
        string file = content.Describe(FileOf(Language.EN));
        var english = Read(content, Language.EN);
        // A lookup rather than a dictionary, because two constants may carry the same number, and
        // that is a fault to report with both names.
        var named = NamedIds().ToLookup(id => id.Number, id => id.Name);
        foreach (var names in named)
        {
            if (!english.ContainsKey(names.Key))
                yield return $"{file}: {names.Key}: there is no row for {names.First()}";
            if (names.Count() > 1)
                yield return $"{file}: {names.Key}: the id is shared by {string.Join(" and ", names)}";
        }
        foreach (int id in english.Keys.Where(id => !named.Contains(id)).Except(TutorialIds(content)))
            yield return $"{file}: {id}: no TextId and no tutorial uses the row";
    }

    /// <summary>
    /// English is read at once, outside the guard of the single languages. It is also among the
    /// languages compared, so its own empty texts and cut rows are found here.
    /// </summary>
    public static IEnumerable<string> Translations(IFileSystem content)
    {
        var english = Read(content, Language.EN);
        return LanguagesIn(content).SelectMany(language => CheckCommand.Guarded(() =>
            Compare(english, Read(content, language)).Concat(CutRows(content.ReadText(FileOf(language))))
                .Select(fault => $"{content.Describe(FileOf(language))}: {fault}")));
    }

    private static IEnumerable<string> Compare(Dictionary<int, string> english, Dictionary<int, string> texts)
    {
        foreach (var (id, original) in english)
        {
            // The default makes an absent row and an empty text the same fault.
            if (texts.GetValueOrDefault(id, "") is not { Length: > 0 } text)
                yield return $"{id}: the text is missing";
            else if (Marks(text) != Marks(original))
                yield return $"{id}: the placeholders and markup are ({Marks(text)}), but in English ({Marks(original)})";
        }
        foreach (int id in texts.Keys.Except(english.Keys))
            yield return $"{id}: English has no such row";
    }

    /// <summary>
    /// A row is an id and a text, so "7|Yes|No" has three columns and is reported under 7.
    /// </summary>
    private static IEnumerable<string> CutRows(string table) => table.Split('\n').Select(line => line.Split('|'))
        .Where(columns => columns.Length > 2).Select(columns => $"{columns[0]}: a second \"|\" cuts the text short");

    /// <summary>
    /// Distinct and sorted, so a translation may reorder or repeat its marks but not drop or add a
    /// kind. "[FF0000]%s[-] %s" gives "%s [-] [FF0000]". Letter case counts, so [ff0000] would
    /// differ.
    /// </summary>
    private static string Marks(string text) =>
        string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// A constant with a TextRowsAttribute stands for a run of ids: 40 with a count of 3 gives 40,
    /// 41 and 42, the later two named with "+ 1" and "+ 2". Without the attribute it is one id.
    /// </summary>
    private static IEnumerable<(int Number, string Name)> NamedIds() =>
        from field in typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.IsLiteral
        from step in Enumerable.Range(0, field.GetCustomAttribute<TextRowsAttribute>()?.Count ?? 1)
        select ((int)field.GetRawConstantValue()! + step, $"TextId.{field.Name}" + (step > 0 ? $" + {step}" : ""));

    internal static IEnumerable<int> TutorialIds(IFileSystem content) =>
        (content.FolderExists(Tutorial.Folder) ? content.ListFiles(Tutorial.Folder) : [])
        .SelectMany(name => int.TryParse(Path.GetFileNameWithoutExtension(name), out int level) ? Tutorial.Load(content, level) : [])
        .Select(page => page.m_TableTextIndex);

    [GeneratedRegex(@"%s[23]?|\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex Mark();
}
