namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    private const int NoLevel = -1;

    /// <summary>The current level as of the last entry.</summary>
    private int BeforeLevel = NoLevel;

    /// <summary>Opens the booster popup of a level.</summary>
    public static void OfferLevel(int level)
    {
        if (PlayManager.Instance.PlayInfo(PlayType.Level, level, preset: false))
            Popup_LevelBooster.Show();
    }

    /// <summary>While the entry waits for a new day, the level is offered once the day's popups have gone.</summary>
    public void Btn_LevelStart()
    {
        if (UI_Popup.NextLevelStartPopup)
            return;
        if (IsEntryHeld)
            UI_Popup.NextLevelStartPopup = true;
        else
            OfferLevel(Math.Min(CurrentLevel, LevelCount));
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

        UI_Popup.NextLevelStartPopup = false;
        Btn_LevelStart();
    }
}
