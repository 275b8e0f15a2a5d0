namespace Brisvane.Game.UI;

/// <summary>A component that has something to do when the player's language changes.</summary>
public interface ILanguageAware
{
    void ApplyLanguage();
}

/// <summary>What the labels need to know of the languages.</summary>
public static class Languages
{
    /// <summary>False until start-up has read the text table.</summary>
    public static bool IsLoaded => TableDataManager.InstanceOrNull?.HasTexts == true;

    public static Language Current => TableDataManager.Instance.m_Language;

    public static string FontOf(Language language, bool bold = true) => language switch
    {
        Language.JA => TableDataManager.Font_JA,
        Language.RU or Language.TR => TableDataManager.Font_RU,
        Language.TH => TableDataManager.Font_TH,
        Language.KO => TableDataManager.Font_KO,
        Language.ZH_TW => TableDataManager.Font_ZH_TW,
        Language.ZH_CN => TableDataManager.Font_ZH_CN,
        Language.AR => TableDataManager.Font_AR,
        _ => bold ? TableDataManager.Font_EN_Bold : TableDataManager.Font_EN,
    };

    /// <summary>Call after loading another text table: every label takes its new text, font, place and size.</summary>
    public static void Broadcast()
    {
        foreach (var listener in Stage.Current.Root.FindAll<ILanguageAware>())
            listener.ApplyLanguage();
    }

    /// <summary>The scripts that sit at another height in their line than Latin letters do.</summary>
    public static bool IsAsianOrArabic(this Language language) =>
        language is Language.KO or Language.JA or Language.ZH_TW or Language.ZH_CN or Language.AR;
}
