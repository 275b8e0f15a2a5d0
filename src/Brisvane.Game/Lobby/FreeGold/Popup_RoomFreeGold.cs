/*
 * Runs the free gold popup: the day's count, the wait between adverts, and the payout.
 * Btn_FreeGold_Watch asks for an advert; WatchComplete pays and saves, then celebrates if the
 * popup is still shown or else just refreshes the lobby. Update counts the wait down and notices a
 * new day. Init must resume the saved wait before SetInfo, since CanWatch, and so the button,
 * depends on it.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Gold for watching adverts, a few a day with a wait between them. The day's last one also brings an item.</summary>
public sealed partial class Popup_RoomFreeGold : Popup
{
    public const int GoldPerAdvert = 40;

    private const int AdvertsPerDay = UIRoom.FreeGoldPerDay;

    private readonly AdvertWait m_Delay = new(D_AppSave.SetFreeGoldDelay, D_AppSave.SetFreeGoldDelayTick);

    private static int Watched => Save.Data.GetFreeGoldDay();

    private bool CanWatch => !m_Delay.IsRunning && Watched < AdvertsPerDay;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_RandomBox.Active = m_Btn_Close.Active = true;
        m_Fanfare.Clear();
        m_Delay.Resume(D_AppSave.GetFreeGoldDelay(), D_AppSave.GetFreeGoldDelayTick());
        SetInfo(initial: true);
    }

    public override void Popup_Close() => Leave(Close, click: false);

    public void SetInfo(bool initial)
    {
        SetWatchButton();
        ShowProgress(initial);
        m_Ads_Info.SetTableText(TextId.AdvertsLeft, AdvertsPerDay - Watched);
        CountDown();
    }

    public void SetWatchButton()
    {
        m_Btn_Watch.Greyed = !CanWatch;
        // The label sits inside its pill, so the parent is switched to hide both.
        m_DelayTime_Label.Node.Parent!.Active = m_Delay.IsRunning;
    }

    public void Btn_FreeGold_Watch()
    {
        if (!CanWatch)
            return;
        Click();
        AdsManager.Instance.ShowRewardAd(AdsRewardType.FreeGold);
    }

    /// <summary>Pays for an advert. Everything is on the disk before any of it is shown.</summary>
    public void WatchComplete()
    {
        // Checked again at payout: after a payment, the running wait or the full count turns away
        // a second call.
        if (!CanWatch)
            return;
        Save.Data.SetFreeGoldDay_Plus();
        Save.Data.SetFreeGoldCount_Plus();
        Save.Data.SetGold_Plus(GoldPerAdvert);
        // Watched reads the save, so this must follow the increment above, or the last advert
        // would not be seen as the last.
        CashItemType? item = Watched == AdvertsPerDay ? GrantRandomItem() : null;
        // The last advert starts no wait, as the full count alone blocks the button until the next
        // day.
        if (item == null)
            m_Delay.Begin();
        SecurityPlayerPrefs.Save();

        if (IsShow)
            Celebrate(item);
        else
            Close();
    }

    /// <summary>
    /// WatchComplete also calls this directly when the popup is not shown, so it updates the lobby
    /// and leaves the popup's own nodes alone.
    /// </summary>
    protected override void Close()
    {
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.m_Room_Event.FreeGold_Init();
        UIRoom.Instance.Icon_Update();
    }

    protected override void Update()
    {
        // Midnight has passed with the popup open.
        if (Watched < m_ShownWatched)
        {
            // Winning the last item hid the box; the new day brings it back.
            m_RandomBox.Active = true;
            SetInfo(initial: true);
        }
        CountDown();
    }

    private static CashItemType GrantRandomItem()
    {
        // The number is cast without a check, so the enum must have no holes from 0 to
        // Cash4_Rainbow.
        var item = (CashItemType)Chance.Rules.Range(0, (int)CashItemType.Cash4_Rainbow + 1);
        Rewards.Grant(item.ToReward(), 1);
        return item;
    }

    private void CountDown()
    {
        // Runs from Update, so the button is redone only when the wait reports true.
        if (m_Delay.CountDown(m_DelayTime_Label))
            SetWatchButton();
    }
}
