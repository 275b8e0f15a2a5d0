/*
 * Handles what depends on the installation and the player's country: the recorded install version,
 * the first language, the retention reports, the terms and the consent notice. Start-up calls
 * SetInstallVersion and SetDevieLanguage once the save is loaded, GameStart_EventLog as its last
 * step and ShowTerms after that. What has been done or answered is kept in the save, so that later
 * starts skip it.
 */
using System.Globalization;

namespace Brisvane.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The days after installing on which a player's return is reported, one at a start.</summary>
    private static readonly int[] RetentionDays = [1, 2, 3, 7];

    private static readonly string[] EuropeanUnion =
        "GR NL DK DE LV RO LU LT MT BE BG SE ES SK SI IE EE AT IT CZ HR CY PT PL FR FI HU".Split(' ');

    public void SetInstallVersion()
    {
        // A save that is past level 1 without a recorded version keeps 0, since its first version
        // is no longer known.
        if (m_GameSaveData.GetCurrentLevel() == 1 && m_GameSaveData.GetInstallVersion() == 0)
            m_GameSaveData.SetInstallVersion(InstallVersion);
    }

    public void SetDevieLanguage() => m_GameSaveData.SetLanguage(LanguageOf(App.Platform.Culture));

    /// <summary>
    /// A Chinese culture is split by its parts: zh-Hant and zh-HK give ZH_TW, zh-CN gives ZH_CN. A
    /// language without a case, such as nl, gives EN.
    /// </summary>
    public static Language LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO") ? Language.ZH_TW : Language.ZH_CN,
        "ko" => Language.KO,
        "ja" => Language.JA,
        "de" => Language.DE,
        "es" => Language.ES,
        "fr" => Language.FR,
        "ru" => Language.RU,
        "id" => Language.ID,
        "pt" => Language.PT,
        "it" => Language.IT,
        _ => Language.EN,
    };

    public void GameStart_EventLog()
    {
        AnalyticsManager.Instance.Event_GameStart();
        // Find returns 0 when no later day is left, so 0 must not become one of the days. With 2
        // recorded, a return after 8 days reports 3 now and 7 at the next start.
        int next = Array.Find(RetentionDays, day => day > m_GameSaveData.GetRetentionDay());
        if (next == 0)
            return;
        long installed = m_GameSaveData.GetFirstInstallTime();
        if (installed == 0)
        {
            // The first start only sets the point from which full 24-hour days are counted.
            m_GameSaveData.SetFirstInstallTime(Clock.Now.Ticks);
        }
        else if ((Clock.Now.Ticks - installed) / TimeSpan.TicksPerDay >= next)
        {
            AnalyticsManager.Instance.Event_Public("RetentionDay" + next.ToText());
            m_GameSaveData.SetRetentionDay(next);
        }
    }

    /// <summary>Asks for the terms to be accepted, unless they have been. Start-up does not wait for the answer.</summary>
    public bool ShowTerms()
    {
        if (!m_GameSaveData.GetIsShowTerms())
            return false;
        NativeBrigeManager.SystemAlertShow_HyperLink(KX_Text.Get(TextId.TermsTitle), KX_Text.Get(TextId.TermsBefore),
            KX_Text.Get(TextId.TermsLink), KX_Text.Get(TextId.TermsBetween), KX_Text.Get(TextId.PrivacyLink),
            KX_Text.Get(TextId.TermsAfter), WebPages.Terms, WebPages.Privacy, KX_Text.Get(TextId.TermsAccept), button =>
            {
                // Any other button leaves the flag set, so the terms are shown again at the next
                // start.
                if (button != NativeBrigeManager.PositiveButton)
                    return;
                m_GameSaveData.SetIsShowTerms(false);
                // The answer may come after start-up has done its own save, so it is written to
                // the disk here.
                SecurityPlayerPrefs.Save();
                ApplicationPause_Ads = false;
            });
        return false;
    }

    public bool Check_KR() => NativeBrigeManager.Native_GetCountryCode() == "KR";

    public bool Check_EU() => EuropeanUnion.Contains(NativeBrigeManager.Native_GetCountryCode());

    /// <summary>Shows the consent notice where it is due, and says whether it did.</summary>
    public bool ShowGDPR()
    {
        if (!m_GameSaveData.GetIsShowGDPR())
            return false;
        if (Check_EU())
        {
            UIPopup.Instance.PopupShow(PopupType.GameGDPR, PopupInType.In_Center, PopupOutType.None);
            return true;
        }
        // Outside the listed countries the flag is cleared, so later calls return before asking
        // for the country. Where the notice is shown, this method leaves the flag set.
        m_GameSaveData.SetIsShowGDPR(false);
        return false;
    }
}
