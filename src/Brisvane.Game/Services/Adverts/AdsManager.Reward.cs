/*
 * Loads one rewarded advert, shows it on request and pays out what it earned. ShowRewardAd stores
 * the type and callback, completion only raises `isReward`, and the next Update pays through
 * CallReward. Players who have removed adverts take the same path without the showing.
 */
namespace Brisvane.Game.Services;

public sealed partial class AdsManager
{
    private IFullScreenAdvert? reward;
    private AdsRewardType m_AdsRewardType;
    private Action? m_AdsRewardComplete;

    /// <summary>A reward has been earned and is paid in the next frame, outside the advert's own callback.</summary>
    public bool isReward { get; private set; }

    public void LoadRewardAd()
    {
        // Created once and kept with its callbacks; later calls only load it again.
        reward ??= Service.CreateRewarded(new(Report("OnRewardLoad"), FullScreenFailed("OnRewardLoadFail"))
        {
            Shown = Report("OnRewardShow"),
            Completed = RewardCompleted,
            Skipped = Report("OnRewardSkip") + FullScreenGone,
            Closed = Report("OnRewardClose") + FullScreenGone,
        });
        reward.Load();
    }

    public void ShowRewardAd(AdsRewardType type, Action? complete = null)
    {
        // With adverts removed the reward is granted unseen, yet still paid from Update like a
        // watched one.
        if (AdsRemoved)
        {
            (m_AdsRewardType, m_AdsRewardComplete) = (type, complete);
            RewardCompleted();
        }
        else if (reward is { IsLoaded: true })
        {
            (m_AdsRewardType, m_AdsRewardComplete) = (type, complete);
            // Set before Show, so that a failure reported during the call can still clear it.
            isShowAds = true;
            reward.Show();
        }
        else if (!isShowAds)
        {
            // Also when nothing was loaded at start-up, because adverts were removed until a moment ago.
            Popup_GameNotice.Show(TextId.AdvertNotReady);
            // A house advert that is still loading ignores this, so repeated taps send no second
            // request.
            LoadRewardAd();
        }
    }

    protected override void Update()
    {
        if (isReward)
            CallReward();
    }

    private void RewardCompleted()
    {
        Report("OnRewardComplete")();
        isReward = true;
    }

    private void CallReward()
    {
        // Lowered before paying: a handler that earns another reward at once raises it again, and
        // that one must survive to the next Update.
        isReward = false;
        switch (m_AdsRewardType)
        {
            case AdsRewardType.Daily:
                UIPopup.Instance.GetPopup<Popup_RoomRewardBox>(PopupType.RoomRewardBox).Btn_Get_Ads_Complete();
                break;
            case AdsRewardType.FreeGold:
                UIPopup.Instance.GetPopup<Popup_RoomFreeGold>(PopupType.RoomFreeGold).WatchComplete();
                break;
            case AdsRewardType.MagicWheel:
                UIPopup.Instance.GetPopup<Popup_RoomMagicWheel>(PopupType.RoomMagicWheel).WatchComplete();
                break;
            case AdsRewardType.DayMission:
                UIPopup.Instance.GetPopup<Popup_RoomDayMission>(PopupType.RoomDayMission).MissionComplete(2);
                break;
            case AdsRewardType.QuestReplay or AdsRewardType.LevelContinue or AdsRewardType.JigsawPuzzle:
                var complete = m_AdsRewardComplete;
                // Forgotten before it runs, because the callback may call ShowRewardAd and store a
                // new one.
                m_AdsRewardComplete = null;
                complete?.Invoke();
                break;
        }
    }
}
