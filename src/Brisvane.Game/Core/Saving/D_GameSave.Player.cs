/*
 * Gives access to the player's options, best records, achievement steps and first-run marks. Most
 * accessors pass straight to a saved field, which TotalLoad fills and TotalSave writes back. The
 * two consent marks go directly to SecurityPlayerPrefs instead, so neither of those walks touches
 * them. The language is kept as text, and the two methods at the end convert it.
 */
namespace Brisvane.Game.Core;

// Options, records and first-run marks.
public sealed partial class D_GameSave
{
    private const string LanguageKey = "Language";

    public int GetInstallVersion(bool load = false) => installVersion.Get(load);
    public void SetInstallVersion(int value) => installVersion.Value = value;

    /// <summary>This is still the first start.</summary>
    public bool GetIsFirst(bool load = false) => isFirst.Get(load);
    /// <summary>
    /// The mark starts as true in a new save, so it must be set to false once the first start is
    /// over.
    /// </summary>
    public void SetIsFirst(bool value) => isFirst.Value = value;

    /// <summary>The player has picked a language.</summary>
    public bool GetChangeLang(bool load = false) => changeLang.Get(load);
    /// <summary>
    /// SetLanguage leaves this mark alone, so recording the player's own pick takes both calls.
    /// </summary>
    public void SetChangeLang(bool value) => changeLang.Value = value;

    public bool GetBGM(bool load = false) => bgm.Get(load);
    public void SetBGM(bool value) => bgm.Value = value;

    public bool GetEFS(bool load = false) => efs.Get(load);
    public void SetEFS(bool value) => efs.Value = value;

    public bool GetHint(bool load = false) => hint.Get(load);
    public void SetHint(bool value) => hint.Value = value;

    public bool GetNoti(bool load = false) => noti.Get(load);
    public void SetNoti(bool value) => noti.Value = value;

    /// <summary>The highest unlocked level.</summary>
    public int GetCurrentLevel(bool load = false) => currentLevel.Get(load);
    /// <summary>
    /// Must be at least 1. After a restore, TotalSave compares it with the earlier level: going
    /// from 10 back to 7 deletes the stored results of 7, 8 and 9 before the restored ones are
    /// written.
    /// </summary>
    public void SetCurrentLevel(int value) => currentLevel.Value = value;

    public int GetTotalBestScore(bool load = false) => totalBestScore.Get(load);
    /// <summary>
    /// Stores the value without comparing it with the old record, so the caller decides whether it
    /// is a new best. The combo setter works the same way.
    /// </summary>
    public void SetTotalBestScore(int value) => totalBestScore.Value = value;

    public int GetTotalBestCombo(bool load = false) => totalBestCombo.Get(load);
    public void SetTotalBestCombo(int value) => totalBestCombo.Value = value;

    /// <summary>The next rung of each achievement ladder.</summary>
    public int GetAchIndexLevel(bool load = false) => achIndexLevel.Get(load);
    public void SetAchIndexLevel(int value) => achIndexLevel.Value = value;
    public void SetAchIndexLevel_Plus() => achIndexLevel.Value++;

    public int GetAchIndexCombo(bool load = false) => achIndexCombo.Get(load);
    public void SetAchIndexCombo(int value) => achIndexCombo.Value = value;
    public void SetAchIndexCombo_Plus() => achIndexCombo.Value++;

    public int GetAchIndexScore(bool load = false) => achIndexScore.Get(load);
    public void SetAchIndexScore(int value) => achIndexScore.Value = value;
    public void SetAchIndexScore_Plus() => achIndexScore.Value++;

    public long GetFirstInstallTime(bool load = false) => firstInstallTime.Get(load);
    /// <summary>
    /// Ticks from 0 to LatestTime; TotalLoad resets anything else.
    /// </summary>
    public void SetFirstInstallTime(long value) => firstInstallTime.Value = value;

    public int GetRetentionDay(bool load = false) => retentionDay.Get(load);
    public void SetRetentionDay(int value) => retentionDay.Value = value;

    public int GetInAppReview(bool load = false) => inAppReview.Get(load);
    public void SetInAppReview(int value) => inAppReview.Value = value;
    public void SetInAppReview_Plus() => inAppReview.Value++;

    public Language GetLanguage(bool load = false) => language.Get(load);
    /// <summary>
    /// Only stores the choice. The texts are loaded and the change is broadcast elsewhere, as
    /// TotalSave does after a restore.
    /// </summary>
    public void SetLanguage(Language value) => language.Value = value;

    // Consent is given on each machine, so these two stay out of the cloud image.
    public bool GetIsShowTerms() => SecurityPlayerPrefs.GetBool("IsShowTerms", true);
    /// <summary>
    /// There is no copy in memory, so the getter reads the prefs on each call and needs no load
    /// option. Until this is set, the mark reads as true.
    /// </summary>
    public void SetIsShowTerms(bool value) => SecurityPlayerPrefs.SetBool("IsShowTerms", value);
    public bool GetIsShowGDPR() => SecurityPlayerPrefs.GetBool("IsShowGDPR", true);
    public void SetIsShowGDPR(bool value) => SecurityPlayerPrefs.SetBool("IsShowGDPR", value);

    private static Language ReadLanguage()
    {
        // Compares with the names of the members rather than parsing, because Enum.TryParse would
        // also accept a number that no member has. A name without an exact match gives EN.
        string name = SecurityPlayerPrefs.GetString(LanguageKey, "");
        return Enum.GetValues<Language>().FirstOrDefault(member => member.ToString() == name, Language.EN);
    }

    /// <summary>
    /// Storing the name lets members be reordered freely, but renaming one sends saves that hold
    /// the old name back to EN.
    /// </summary>
    private static void WriteLanguage(Language value) => SecurityPlayerPrefs.SetString(LanguageKey, value.ToString());
}
