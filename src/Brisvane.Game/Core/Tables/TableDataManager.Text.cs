/*
 * Keeps the texts of one language, looked up by number. Load_TD_Text reads the chosen language
 * first and English second, and since the first text stored under a number stays, English fills
 * only the gaps. List_TD_Text receives the chosen language's rows alone.
 */
namespace Brisvane.Game.Core;

public sealed partial class TableDataManager
{
    public readonly List<TD_Text> List_TD_Text = [];

    // The current language's texts, with English in the gaps.
    private readonly Dictionary<int, string> Dic_Text = [];

    public Language m_Language { get; private set; }

    public bool HasTexts => Dic_Text.Count > 0;

    /// <summary>
    /// An undefined number falls back to English, so 99 gives "Table/Text/EN".
    /// </summary>
    public static string GetTableTextPath(Language lang) => m_Path_Text + (Enum.IsDefined(lang) ? lang : Language.EN);

    /// <summary>Replaces the texts. The caller then has every label apply itself again.</summary>
    public void Load_TD_Text(Language lang)
    {
        m_Language = lang;
        List_TD_Text.Clear();
        Dic_Text.Clear();
        ReadTexts(lang, List_TD_Text);
        // Compares paths, not languages, so that an undefined language, already read as English,
        // is not read twice.
        if (GetTableTextPath(lang) != GetTableTextPath(Language.EN))
            ReadTexts(Language.EN, []);
    }

    public string Get_TD_Text(int nIndex)
    {
        if (Dic_Text.TryGetValue(nIndex, out string? text))
            return text;
        log.Error(nIndex.ToText() + " : Text Data NULL");
        return "null";
    }

    private void ReadTexts(Language lang, List<TD_Text> rows) =>
        Load(GetTableTextPath(lang), () => $"Error:Load_TD_Text =>{rows.LastOrDefault().index.ToText()} Next Index", row =>
        {
            // Drops the carriage return of Windows line ends, and turns a written \n into a real
            // line break.
            var text = new TD_Text(row.Int(), row.Text().TrimEnd('\r').Replace("\\n", "\n"));
            rows.Add(text);
            Dic_Text.TryAdd(text.index, text.str);
        });
}
