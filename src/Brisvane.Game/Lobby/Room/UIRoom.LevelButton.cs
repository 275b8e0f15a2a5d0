namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    private const int NoLevel = -1;

    /// <summary>The current level as of the last entry.</summary>
    private int BeforeLevel = NoLevel;

    /// <summary>The play asked for last while the entry was held, which the lobby offers once the day's popups have gone.</summary>
    private (PlayType Type, int Level)? m_WaitingPlay;

    private static int ButtonLevel => Math.Min(CurrentLevel, LevelCount);

    /// <summary>
    /// Every way into a play from the lobby opens its booster popup here. While the entry waits for a new day, the play waits for
    /// the day's popups, or their gifts would be lost with the level that brings them (a booster that opens at the level played).
    /// One play waits, the last asked for, and any offer puts it away, so that none opens later unasked.
    /// </summary>
    /// <param name="accepted">Runs once the play is taken, before its popup opens: a popup of the lobby that chose it gives way.</param>
    public void OfferLevel(PlayType type, int level, Action? accepted = null)
    {
        if (IsEntryHeld)
        {
            (m_WaitingPlay, UI_Popup.NextLevelStartPopup) = ((type, level), true);
            accepted?.Invoke();
            return;
        }

        (m_WaitingPlay, UI_Popup.NextLevelStartPopup) = (null, false);
        if (!PlayManager.Instance.PlayInfo(type, level, preset: false))
            return;
        accepted?.Invoke();
        Popup_LevelBooster.Show();
    }

    /// <summary>Outside a held entry, a pending next level is already on its way.</summary>
    public void Btn_LevelStart()
    {
        if (IsEntryHeld || !UI_Popup.NextLevelStartPopup)
            OfferLevel(PlayType.Level, ButtonLevel);
    }

    /// <summary>Offers the play that waited: the one asked for while the entry was held, or else the level button's.</summary>
    public void OfferWaitingLevel()
    {
        var (type, level) = m_WaitingPlay ?? (PlayType.Level, ButtonLevel);
        OfferLevel(type, level);
    }

    // Only a cloud restore enters with a play still waiting, and the save that came may not have that level open.
    private void ForgetWaitingPlay()
    {
        if (m_WaitingPlay != null)
            (m_WaitingPlay, UI_Popup.NextLevelStartPopup) = (null, false);
    }

    private void LevelButton_Update()
    {
        if (CurrentLevel > LevelCount)
        {
            ShowLevel(LevelCount);
            return;
        }

        if (BeforeLevel == NoLevel || BeforeLevel == CurrentLevel)
            ShowLevel(CurrentLevel);
        else
            StartRoutine(Co_LevelButtonAnimation());
        BeforeLevel = CurrentLevel;
    }

    private void ShowLevel(int level) => m_Btn_Start.Caption.SetTableText(TextId.LevelButton, level);

    private IEnumerable<Wait> Co_LevelButtonAnimation()
    {
        yield return Wait.Seconds(.2f);
        var button = m_Btn_Start.Node;
        Tween.Sequence(button)
            .Append(button.ScaleTo(1.12f, .25f))
            .Append(button.ScaleTo(new Vector2(.92f, .72f), .25f).SetEase(Ease.InQuad))
            .Append(button.ScaleTo(1, .35f).SetEase(Ease.OutBack));
        yield return Wait.Seconds(.5f);
        ShowLevel(CurrentLevel);
        m_LevelSparks.Play();
        m_Scenery.Fox.Play(0, Fox.Cheer);
    }

    // The next level waits for the lobby's last popup to close. Should none have opened, the button would stay deaf.
    private void NextLevel_Update()
    {
        if (!UI_Popup.NextLevelStartPopup || IsBusy || IsGaugeFilling || IsEntryHeld)
            return;

        OfferWaitingLevel();
    }
}
