namespace Brisvane.Game.Core;

public static partial class TextId
{
    // Each language is named in itself, in every table, so that a player can always find the way back.
    public const int LanguageKO = 431;
    public const int LanguageEN = 432;
    public const int LanguageJA = 433;
    public const int LanguageZH_TW = 434;
    public const int LanguageZH_CN = 435;
    public const int LanguageDE = 436;
    public const int LanguageES = 437;
    public const int LanguageFR = 438;
    public const int LanguageRU = 439;
    public const int LanguageID = 440;
    public const int LanguagePT = 444;
    public const int LanguageIT = 446;

    public const int SettingsTitle = 2060;
    public const int SettingMusic = 2061;
    public const int SettingSounds = 2062;
    public const int SettingHints = 2063;
    public const int SettingReminders = 2064;
    public const int SettingLanguage = 2065;
    public const int SettingConsent = 2066;
}
