namespace Brisvane.Game.Core;

public sealed partial class GameManager
{
    public const int InstallVersion = NativeBrigeManager.VersionCode;

    public D_Summary m_SummaryData { get; private set; } = new();

    public D_Level m_Editor_LevelData { get; set; } = new();

    public bool IsLoading { get; private set; } = true;

    /// <summary>This run is the first since the game was installed.</summary>
    public bool IsFirstDay { get; private set; }

    public void Loading_Data()
    {
        // WIRE(SocialManager): AchievemenetLoadValue for the ladders Level, Combo and Score, in that order

        // WIRE(NotificationManager): NotificationManager.Instance.LoadNotiInfo();
    }

    public void Loading_UI() => UIManager.Instance.List_UI.ForEach(screen => screen.Loading());

    public void Loading_Popup()
    {
        // WIRE(Popup_RoomPass): UIPopup.Instance.PopupLoding(PopupType.RoomPass);
    }

    public void Loading_Sound()
    {
        SoundManager.Instance.Loading();
        SoundManager.Instance.BGM_Play(Chance.Looks.Coin() ? BGM_Type.BGM_Intro1 : BGM_Type.BGM_Intro2, true, true, 1);
    }

    protected override void Start() => StartRoutine(Co_Loading());

    // One step a frame, so that the bar is drawn between them.
    private IEnumerable<Wait> Co_Loading()
    {
        SetGameScene(GameScene.Title);
        Action[] steps = [Load_Save, Load_Tables, Loading_Data, Load_Store, Load_Interface, Load_Play, Load_Fitting, GameStart_EventLog];
        var title = UITitle.Instance;
        title.Loading_Start(steps.Length);
        yield return Wait.Frame;
        foreach (var step in steps)
        {
            if (!TryLoad(step))
                yield break;
            title.Loading_Progress();
            yield return Wait.Frame;
        }

        ShowTerms();
        title.Loading_End();
        IsFirstDay = m_GameSaveData.GetIsFirst();
        if (IsFirstDay)
            m_GameSaveData.SetIsFirst(false);
        SecurityPlayerPrefs.Save();
        IsLoading = false;
        Node.Add(new SaveWatch());
        if (GameDefine.LevelEditorPlay)
            SetGameScene(GameScene.Play);
    }

    // A game that cannot load must not sit on the title with a bar that never fills.
    private static bool TryLoad(Action step)
    {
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
        m_SummaryData = DataManager.LoadSummary();
        if (GameDefine.LevelEditorPlay)
            m_Editor_LevelData = LoadEditorLevel();
        m_GameSaveData.TotalLoad();
        D_AppSave.Load();
        SetInstallVersion();
        if (m_GameSaveData.GetIsFirst())
            SetDevieLanguage();
        // WIRE(AdsManager): AdsManager.Instance.Load(); AdsManager.Instance.Ads_GDPR();
    }

    private void Load_Tables()
    {
        TABLES
    }

    private static void Load_Store()
    {
        // WIRE(IAPManager): IAPManager.Instance.IAP_Init();
    }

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
        // WIRE(BurstManager): BurstManager.Instance.Loading();
    }

    private static void Load_Fitting() => AutoResolution.Instance.UpdateResolution();
}
