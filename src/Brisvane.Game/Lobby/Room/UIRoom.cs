/*
 * Loading takes the gold and pass stars from the save and prepares the level list, while Init runs
 * an entry. Init settles the day's content first, then refreshes money, icons, level button and
 * pages from the save. With no reset pending, the popups and the review request run within Init,
 * otherwise two routines started at its end take over.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The lobby: the screen between levels, with its four pages, its counters and the clocks of the daily features.</summary>
public sealed partial class UIRoom() : UIBase(GameScene.Room)
{
    public static UIRoom Instance => Singleton<UIRoom>.Instance;

    private static int CurrentLevel => Save.Data.GetCurrentLevel();

    private static int LevelCount => Game_Mgr.m_SummaryData.LevelCount;

    public override void Loading()
    {
        m_GoldCnt = Save.Data.GetGold();
        Pass_Star_Before = Save.Data.GetPassStar();
        m_Room_LevelList.LoadingList();
        m_Room_LevelList.ItemAutoActiveInit();
    }

    public override void Init()
    {
        // A cloud restore enters again without having left.
        StopRoutines();
        ForgetWaitingPlay();
        if (SoundManager.Instance.m_BGM_Type > BGM_Type.BGM_Intro2)
            SoundManager.Instance.BGM_PlayIntro();

        CheckAllDayContent();
        Money_Update(effect: true);
        Icon_Update();
        // Kept in a local so that both branches below agree, even if the pending state changes
        // between them.
        bool dayKnown = !IsResetPending;
        if (dayKnown)
            Popup_Update();
        LevelButton_Update();
        m_Room_Event.Init();
        LevelList_Update();
        Shop_Update();
        if (dayKnown)
        {
            Review_Update();
            return;
        }

        m_HeldEntry = StartRoutine(Co_HeldEntry());
        StartRoutine(Co_AfterReset());
    }

    /// <summary>Slides a page into view.</summary>
    public void ShowPage(RoomPage page) => m_Coc.CentreOn(page.Node);

    private void LevelList_Update()
    {
        var play = PlayManager.Instance;
        // With level 20 current, a play of level 1 to 18 opens the list at that level, but 19
        // opens it at 20.
        if (play.m_PlayType == PlayType.Level)
            m_Room_LevelList.Init(play.m_Level >= 1 && play.m_Level < CurrentLevel - 1 ? play.m_Level : CurrentLevel);
    }

    private void Shop_Update() => m_Room_Shop.Init();

    private static void Review_Update()
    {
        ReadOnlySpan<int> levels = [GameDefine.InAppReview1, GameDefine.InAppReview2];
        // The count of requests picks the next threshold: 0 the first, 1 the second, and 2 ends
        // them. An open popup leaves the count alone, so a later entry can ask.
        int asked = Math.Max(Save.Data.GetInAppReview(), 0);
        if (asked >= levels.Length || CurrentLevel < levels[asked] || UI_Popup.m_TopPopup != null)
            return;

        SocialManager.ShowInAppReview();
        Save.Data.SetInAppReview_Plus();
        Game_Mgr.ApplicationPause_Ads = false;
    }
}
