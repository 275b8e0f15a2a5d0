namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomSetting
{
    /// <summary>In English whatever the language, for a player who cannot read the present one.</summary>
    private const string LanguageCaption = "Language";

    /// <summary>In the order of <see cref="Language"/>. The languages after these come only from the system's own.</summary>
    private static ReadOnlySpan<int> LanguageNames =>
    [
        TextId.LanguageEN, TextId.LanguageKO, TextId.LanguageJA, TextId.LanguageZH_TW, TextId.LanguageZH_CN, TextId.LanguageDE,
        TextId.LanguageES, TextId.LanguageFR, TextId.LanguageRU, TextId.LanguageID, TextId.LanguagePT, TextId.LanguageIT,
    ];

    private void Language_Loading()
    {
        m_PopupList.Items.Clear();
        foreach (int name in LanguageNames)
            m_PopupList.Items.Add(KX_Text.Get(name));
    }

    private void Languge_Init() => m_PopupList.Value =
        (Save.Data.GetChangeLang() ? m_PopupList.Items.ElementAtOrDefault((int)Languages.Current) : null) ?? LanguageCaption;

    private void SelectLanguage()
    {
        var language = (Language)m_PopupList.Index;
        Save.Data.SetChangeLang(true);
        Save.Data.SetLanguage(language);
        TableDataManager.Instance.Load_TD_Text(language);
        Language_Loading();
        Languge_Init();
        Languages.Broadcast();
    }
}
