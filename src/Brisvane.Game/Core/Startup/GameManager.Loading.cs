/*
 * Runs the start-up of the game as a routine that Start launches. Co_Loading goes through a list
 * of steps, from the save and the tables to the interface and the sound, and moves the title's bar
 * after each one. TryLoad wraps every step, and a failure it catches quits the game and ends the
 * routine. After the last step the terms are shown, the first-run flag is cleared, the save is
 * flushed and IsLoading becomes false, which OnPause waits for before it shows adverts.
 */
namespace Brisvane.Game.Core;

public sealed partial class GameManager
{
    public const int InstallVersion = NativeBrigeManager.VersionCode;

    public D_Summary m_SummaryData => DataManager.Summary;

    public D_Level m_Editor_LevelData { get; set; } = new();

    public bool IsLoading { get; private set; } = true;

    /// <summary>This run is the first since the game was installed.</summary>
    public bool IsFirstDay { get; private set; }

    public void Loading_Data()
    {
        foreach (var ladder in Enum.GetValues<AchievementType>())
            SocialManager.Instance.AchievemenetLoadValue(ladder);
        NotificationManager.Instance.LoadNotiInfo();
    }

    public void Loading_UI() => UIManager.Instance.List_UI.ForEach(screen => screen.Loading());

    public void Loading_Popup()
    {
        UIPopup.Instance.PopupLoding(PopupType.RoomPass);
    }

    public void Loading_Sound()
    {
        // The switches must be read from the save first, because BGM_Play does nothing while the
        // music switch is off.
        SoundManager.Instance.Loading();
        SoundManager.Instance.BGM_PlayIntro();
    }

    protected override void Start() => StartRoutine(Co_Loading());

    // One step a frame, so that the bar is drawn between them.
    private IEnumerable<Wait> Co_Loading()
    {
        SetGameScene(GameScene.Title);
        // The order matters: Load_Save comes first because later steps read the save, such as
        // Load_Tables for the language. The bar takes its length from this array, so a new step
        // needs no other change.
        Action[] steps = [Load_Save, Load_Tables, Loading_Data, Load_Store, Load_Interface, Load_Play, Load_Fitting, GameStart_EventLog];
        var title = UITitle.Instance;
        title.Loading_Start(steps.Length);
        yield return Wait.Frame;
        foreach (var step in steps)
        {
            // The routine ends here on failure, so IsLoading stays true and nothing below is
            // saved.
            if (!TryLoad(step))
                yield break;
            title.Loading_Progress();
            yield return Wait.Frame;
        }

        // An answer given in a test play would be forgotten with the rest of it.
        if (!GameDefine.LevelEditorPlay)
            ShowTerms();
        title.Loading_End();
        // Read before the flag is cleared, so IsFirstDay holds for the rest of this run.
        IsFirstDay = m_GameSaveData.GetIsFirst();
        if (IsFirstDay)
            m_GameSaveData.SetIsFirst(false);
        SecurityPlayerPrefs.Save();
        IsLoading = false;
        Log.Info("Ready to play");
        StartRoutine(PreferenceKeeper.Co_TellPlayer());
        if (GameDefine.LevelEditorPlay)
            TestPlay.Begin();
    }

    // A game that cannot load must not sit on the title with a bar that never fills.
    private static bool TryLoad(Action step)
    {
        // A ContentException quits the game in either mode. Other exceptions do so only when the
        // host is not strict; otherwise they pass through to the caller.
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is ContentException || !Stage.Current.Host.Strict)
        {
            Log.Error("The game cannot start", error);
            Stage.Current.Host.Window.Quit(1, error.Message);
            return false;
        }
    }

    private void Load_Save()
    {
        DataManager.Summary = DataManager.LoadSummary();
        if (GameDefine.LevelEditorPlay)
            m_Editor_LevelData = LoadEditorLevel();
        // The saved values must be in memory before the lines below test the level, the install
        // version and the first-run flag.
        m_GameSaveData.TotalLoad();
        D_AppSave.Load();
        SetInstallVersion();
        // The flag is still set on a first run, since Co_Loading clears it only after all steps.
        // The language chosen here is the one that Load_Tables reads next.
        if (m_GameSaveData.GetIsFirst())
            SetDevieLanguage();
        AdsManager.Instance.Load();
        AdsManager.Instance.Ads_GDPR();
    }

    private static D_Level LoadEditorLevel()
    {
        int level = App.Platform.Preferences.GetInt(PPKey.EditorLevel);
        string folder = App.Platform.Preferences.GetString(PPKey.LevelFolder);
        // A missing level becomes a ContentException, which makes TryLoad quit with a message even
        // when the host is strict.
        return DataManager.LoadEditorLevel(level, folder)
            ?? throw new ContentException(JFileMgr.Folder.Describe(DataManager.EditorLevelPath(level, folder)), "there is no such level");
    }

    private void Load_Tables()
    {
        TableDataManager.Instance.Load_TD_Text(m_GameSaveData.GetLanguage());
        TableDataManager.Instance.Load_TD_All();
    }

    private static void Load_Store() => IAPManager.Instance.IAP_Init();

    private void Load_Interface()
    {
        Art.Prepare("bg_lobby");
        Art.Prepare(LoadingPictures.Background);
        Loading_UI();
        Loading_Popup();
    }

    private void Load_Play()
    {
        Loading_Sound();
        BurstManager.Instance.Loading();
    }

    private static void Load_Fitting() => AutoResolution.Instance.UpdateResolution();
}
