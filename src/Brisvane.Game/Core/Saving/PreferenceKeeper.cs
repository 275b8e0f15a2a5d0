namespace Brisvane.Game.Core;

/// <summary>Stands in every scene and tries a failed write of the save again until it works.</summary>
public sealed class PreferenceKeeper : Component
{
    private const float RetrySeconds = 5;

    /// <summary>The next thing to tell the player about the save file, in the current language; none when all is well.</summary>
    public static string? TakeMessage()
    {
        if (App.Platform.Preferences.TakeNotice() is not { } notice)
            return null;
        int text = notice.Trouble switch
        {
            PreferenceTrouble.BackupUsed => TextId.SaveBackupUsed,
            PreferenceTrouble.Unreadable => TextId.SaveUnreadable,
            _ => TextId.SaveWriteFailed,
        };
        return TableDataManager.Instance.Get_TD_Text(text).Replace("%s", notice.File);
    }

    // WIRE(Popup_GameNotice): while App.Platform.Preferences.HasNotice and no popup is open, show PreferenceKeeper.TakeMessage()
    protected override void Start() => StartRoutine(Co_Retry(App.Platform.Preferences));

    private static IEnumerable<Wait> Co_Retry(PreferenceStore preferences)
    {
        while (true)
        {
            yield return Wait.Seconds(RetrySeconds);
            if (preferences.IsFailing)
                preferences.Flush();
        }
    }
}
