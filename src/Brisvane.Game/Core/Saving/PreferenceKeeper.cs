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
        return KX_Text.Get(text, notice.File);
    }

    /// <summary>Tells the player of any trouble with the save file, one alert at a time. It needs the texts and the interface.</summary>
    public static IEnumerable<Wait> Co_TellPlayer()
    {
        var (preferences, overlays) = (App.Platform.Preferences, UIPopup.Instance.List_Overlay);
        while (true)
        {
            yield return Wait.While(() => !preferences.HasNotice || overlays.Count > 0);
            NativeBrigeManager.SystemAlertShow(KX_Text.Get(TextId.SaveTroubleTitle), TakeMessage()!, KX_Text.Get(TextId.Ok));
        }
    }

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
