using System.Text.RegularExpressions;

namespace Brisvane.Game.UI;

/// <summary>A label that shows a text of the table in the player's language, and follows when that changes.</summary>
public sealed partial class KX_Text(TextStyle style) : Label("", style), ILanguageAware
{
    public const int NoText = -1;

    private Language? language;
    private TextAlign? m_Aligment;
    private bool showsTableText;

    public int TableIndex { get; private set; } = NoText;

    public string? ApplyVstr1 { get; private set; }

    public string? ApplyVstr2 { get; private set; }

    public string? ApplyVstr3 { get; private set; }

    public bool BoldFont { get; set; } = true;

    /// <summary>In Arabic the label is aligned to the right.</summary>
    public bool AR_Right { get; set; }

    /// <summary>A text of the table with "%s", "%s2" and "%s3" filled in. A placeholder without an argument stays as it is.</summary>
    public static string Get(int index, string? v_str1 = null, string? v_str2 = null, string? v_str3 = null)
    {
        string text = TableDataManager.Instance.Get_TD_Text(index);
        // One pass, so that an argument is never searched for placeholders itself.
        return (v_str1 ?? v_str2 ?? v_str3) == null
            ? text
            : Placeholder().Replace(text, found => found.Value switch { "%s3" => v_str3, "%s2" => v_str2, _ => v_str1 } ?? found.Value);
    }

    public void SetTableText(int index, string? v_str1 = null, string? v_str2 = null, string? v_str3 = null)
    {
        if (index == NoText)
            SetFont();
        else if (!showsTableText || IsLanguageStale || (index, v_str1, v_str2, v_str3) != (TableIndex, ApplyVstr1, ApplyVstr2, ApplyVstr3))
            SetText(index, v_str1, v_str2, v_str3);
    }

    public void SetTableText(int index, long number) => SetTableText(index, number.ToText());

    /// <summary>Shows a ready string, such as a clock or a count.</summary>
    public void SetGameText(string str)
    {
        showsTableText = false;
        SetFont();
        ApplyRTL(str);
    }

    public void SetGameText(long number) => SetGameText(number.ToText());

    public void SetText(int index, string? v_str1 = null, string? v_str2 = null, string? v_str3 = null)
    {
        (TableIndex, ApplyVstr1, ApplyVstr2, ApplyVstr3, showsTableText) = (index, v_str1, v_str2, v_str3, true);
        if (!Languages.IsLoaded)
            return;
        SetFont();
        ApplyRTL(Get(index, v_str1, v_str2, v_str3));
        if (AR_Right)
            (m_Aligment, Align) = (m_Aligment ?? Align, language == Language.AR ? TextAlign.Right : m_Aligment ?? Align);
    }

    public void SetTableTextRetrun() => SetText(TableIndex, ApplyVstr1, ApplyVstr2, ApplyVstr3);

    public void SetFont()
    {
        if (!Languages.IsLoaded)
            return;
        language = Languages.Current;
        Font = Languages.FontOf(Languages.Current, BoldFont);
    }

    public void KX_Text_Update()
    {
        if (showsTableText)
            SetTableTextRetrun();
        else
            SetFont();
    }

    void ILanguageAware.ApplyLanguage() => KX_Text_Update();

    protected override void OnEnable()
    {
        if (IsLanguageStale)
            KX_Text_Update();
    }

    private bool IsLanguageStale => !Languages.IsLoaded || language != Languages.Current;

    [GeneratedRegex("%s[23]?")]
    private static partial Regex Placeholder();
}
