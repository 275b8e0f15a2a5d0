namespace Brisvane.Game.PlayScreen;

/// <summary>The screen around the board. It holds no rules: the turn engine tells it every change, and it shows them.</summary>
public sealed partial class UIPlay() : UIBase(GameScene.Play)
{
    /// <summary>The first level whose blocks do not simply fall down.</summary>
    private const int FlowLessonLevel = 23;

    private static readonly PerGame<UIPlay> instance = new();

    private SkeletonCharacter m_SkeletonCharacter = null!;

    public static UIPlay Instance => instance.Value;

    /// <summary>The controls that a tutorial page may point at.</summary>
    public List<TutorialTarget> List_Tutorial_UI { get; } = [];

    /// <summary>Without a window, whatever is only there to be looked at is left out.</summary>
    private static bool IsWatched => Stage.Current.Host.Draws;

    /// <summary>Where a point of the board's world is seen, in the interface's world.</summary>
    public static Vector3 FromBoard(Vector3 world) => UI_Mgr.m_Camera.From(Play_Mgr.m_MainCamera, world);

    public override void Init()
    {
        HideLevelLimit();
        BannerAd_Show();
    }

    public override void End()
    {
        DropLevel();
        BannerAd_Hide(purchase: false);
    }

    public void Init_Level(int level)
    {
        DropLevel();
        SetHardMode(Play_Mgr.m_HardLevel);
        m_Level.SetTableText(Play_Mgr.m_PlayType == PlayType.Quest ? TextId.QuestLevelTitle : TextId.LevelButton, level);
        SetCashItem();
        if (level == FlowLessonLevel)
            m_MoveBtnAnim = m_MoveBtn.ScaleTo(1.2f, .45f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
    }

    public void Character_Success() => m_SkeletonCharacter.Play_Success();

    public void BannerAd_Show()
    {
        // Not a routine of the screen itself, since those end with the level.
        if (!Save.Data.GetRemoveAds())
            m_AutoAdsMagin.StartRoutine(Co_BannerAd_Show());
    }

    /// <param name="purchase">The adverts are gone for good, so the top bar and the board take the banner's room.</param>
    public void BannerAd_Hide(bool purchase)
    {
        if (AdsManager.Instance.IsShowBanner)
            AdsManager.Instance.ShowBannerAd(false);
        if (!purchase)
            return;
        m_AutoAdsMagin.SetMarginTop_Ads();
        AutoResolution.Instance.UpdateResolution();
    }

    protected override void Awake()
    {
        instance.Value = this;
        Build();
    }

    private static IEnumerable<Wait> Co_BannerAd_Show()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AdsManager.Instance.ShowBannerAd(true);
    }

    // Nothing that the old level sent on its way may land on the new one.
    private void DropLevel()
    {
        StopRoutines();
        ObjectPool.Instance.RestoreAllUnder(m_EffectPanel.Node);
        UITutorial.Instance.Tutorial_Init(reshow: false);
        (m_CashItem, isCashAction) = (CashItemType.None, false);
        (m_EffectBlackBG.Active, m_BonusSkip.Active) = (false, false);
        StopMoveBtnAnim();
    }
}
