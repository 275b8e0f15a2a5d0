/*
 * Plays the gauge, the flying gold and the gift box once WatchComplete has stored the reward; the
 * routines change only what is seen. Celebrate starts gold and box side by side, and its call of
 * SetInfo leads to ShowProgress, which adds the gauge.
 */
namespace Brisvane.Game.Lobby;

// What is shown of an advert's reward.
public sealed partial class Popup_RoomFreeGold
{
    private const int GaugeFrames = 40;

    /// <summary>
    /// The count last put on show. Update compares it with Watched: a lower one means that a new
    /// day has begun.
    /// </summary>
    private int m_ShownWatched;

    private void Celebrate(CashItemType? item)
    {
        // Must come before the new routines start, or it would end them too.
        StopRoutines();
        m_Btn_Close.Active = false;
        StartRoutine(GoldEffectShow());
        if (item is { } won)
            StartRoutine(Co_RandomBoxEffect(won));
        SetInfo(initial: false);
    }

    private void ShowProgress(bool initial)
    {
        m_ShownWatched = Watched;
        if (initial)
            FillGauge(Watched);
        else
            StartRoutine(Co_GaugeFill());
    }

    private void FillGauge(int watched)
    {
        m_GaugeBar.Fill = (float)watched / AdvertsPerDay;
        // Steps count from 0, so watched = 2 ticks steps 0 and 1.
        foreach (var (step, check) in List_StepDone.Index())
            check.Active = step < watched;
    }

    private IEnumerable<Wait> Co_GaugeFill()
    {
        for (int frame = 0; frame < GaugeFrames; frame++)
        {
            m_GaugeBar.Fill += 1f / AdvertsPerDay / GaugeFrames;
            yield return Wait.Frame;
        }
        // Replaces the sum of forty small additions by the exact value, and sets the new tick,
        // which then pops in.
        FillGauge(Watched);
        List_StepDone.FindLast(check => check.Active)?.PopIn();
    }

    private IEnumerable<Wait> GoldEffectShow()
    {
        this.FlyReward(TableItemType.Gold, GoldPerAdvert, m_Gold_StartPos.Position);
        m_Gold_StartPos.Punch(.18f, .8f);
        m_Fanfare.Sparkle(m_Gold_StartPos.Position);
        yield return RewardFlights.Landed;
        m_Btn_Close.Active = true;
        yield return Wait.Seconds(1);
        UIRoom.Instance.Money_Update(false);
        UI_Popup.CommonUIHide(CommonUIType.Gold);
    }

    private IEnumerable<Wait> Co_RandomBoxEffect(CashItemType item)
    {
        yield return Wait.Seconds(1);
        // The popup may have been closed during the wait. The item is already granted, so only its
        // show is dropped.
        if (!IsShow)
            yield break;
        m_RandomBox.Active = false;
        var box = Popup_RoomRewardBox.Show(AdsRewardType.FreeGold);
        box.SetGetItem(item, 1);
        box.Play(m_RandomBox, Popup_RoomRewardBox.RewardBoxType.Box_1, .4f, null, BoxWrapping);
    }
}
