/*
 * Records purchases, paid continues, package offers, advert removal and VIP state. These accessors
 * only keep counts, flags and times: they neither charge the player nor hand out goods, which is
 * done through the gold, gem, booster and cash item methods. Times are stored next to their flags
 * but never compared with the clock here, so the caller decides when an offer or a benefit has
 * ended.
 */
namespace Brisvane.Game.Core;

// What has been bought, and what is on offer.
public sealed partial class D_GameSave
{
    /// <summary>Continues paid with gems so far.</summary>
    public long GetContinueDiaCnt(bool load = false) => continueDiaCnt.Get(load);
    public void SetContinueDiaCnt(long value) => continueDiaCnt.Value = value;
    /// <summary>
    /// A running total that must not be negative, or OutOfRange has it reset on loading.
    /// </summary>
    public void SetContinueDiaCnt_Plus() => continueDiaCnt.Value++;

    /// <summary>Continues paid with an advert today.</summary>
    public int GetContinueDayCnt(bool load = false) => continueDayCnt.Get(load);
    public void SetContinueDayCnt(int value) => continueDayCnt.Value = value;
    /// <summary>
    /// Adds one without looking at the date, so a caller has to put the count back with
    /// SetContinueDayCnt when a new day starts.
    /// </summary>
    public void SetContinueDayCnt_Plus() => continueDayCnt.Value++;

    public long GetBoosterBuyCount(int index, bool load = false) => boosterBuyCount[index].Get(load);
    public void SetBoosterBuyCount(int index, long value) => boosterBuyCount[index].Value = value;
    /// <summary>
    /// Counts the purchase only. The booster itself is added with SetBooster_Plus and the price
    /// taken with its own call. The index runs from 0 to 3.
    /// </summary>
    public void SetBoosterBuyCount_Plus(int index) => boosterBuyCount[index].Value++;

    public long GetCashItemBuyCount(int index, bool load = false) => cashItemBuyCount[index].Get(load);
    public void SetCashItemBuyCount(int index, long value) => cashItemBuyCount[index].Value = value;
    public void SetCashItemBuyCount_Plus(int index) => cashItemBuyCount[index].Value++;

    public long GetInAppBuyCount(bool load = false) => inAppBuyCount.Get(load);
    public void SetInAppBuyCount(long value) => inAppBuyCount.Value = value;
    public void SetInAppBuyCount_Plus() => inAppBuyCount.Value++;

    public long GetDiaGambleCount(bool load = false) => diaGambleCount.Get(load);
    public void SetDiaGambleCount(long value) => diaGambleCount.Value = value;
    public void SetDiaGambleCount_Plus() => diaGambleCount.Value++;

    /// <summary>The beginner package's popup is still to open by itself.</summary>
    public bool GetPackBgnOpen(bool load = false) => packBgnOpen.Get(load);
    /// <summary>
    /// Independent of buyPackBgn: closing the popup does not mark the package as bought, and buying
    /// it does not clear this mark.
    /// </summary>
    public void SetPackBgnOpen(bool value) => packBgnOpen.Value = value;

    public bool GetBuyPackBgn(bool load = false) => buyPackBgn.Get(load);
    public void SetBuyPackBgn(bool value) => buyPackBgn.Value = value;

    public bool GetBuyPackAdFree(bool load = false) => buyPackAdFree.Get(load);
    public void SetBuyPackAdFree(bool value) => buyPackAdFree.Value = value;

    /// <summary>The special package is on offer.</summary>
    public bool GetIsShowPackSpc(bool load = false) => isShowPackSpc.Get(load);
    public void SetIsShowPackSpc(bool value) => isShowPackSpc.Value = value;

    public long GetPackSpcStartTime(bool load = false) => packSpcStartTime.Get(load);
    /// <summary>
    /// Starting an offer takes this call as well as SetIsShowPackSpc, since neither sets the other.
    /// The ticks must lie between 0 and LatestTime.
    /// </summary>
    public void SetPackSpcStartTime(long value) => packSpcStartTime.Value = value;

    public int GetPackSpcCheckLevel(bool load = false) => packSpcCheckLevel.Get(load);
    public void SetPackSpcCheckLevel(int value) => packSpcCheckLevel.Value = value;

    public bool GetRemoveAds(bool load = false) => removeAds.Get(load);
    /// <summary>
    /// The flag does not expire by itself, because the getter ignores removeAdsEnd. The caller
    /// compares the end time and clears the flag.
    /// </summary>
    public void SetRemoveAds(bool value) => removeAds.Value = value;

    /// <summary>0 when the adverts are removed for good.</summary>
    public long GetRemoveAdsEnd(bool load = false) => removeAdsEnd.Get(load);
    /// <summary>
    /// A removal for a limited time needs this as well as the flag. Setting it to 0 while the flag
    /// is true turns that removal into a lasting one.
    /// </summary>
    public void SetRemoveAdsEnd(long value) => removeAdsEnd.Value = value;

    public bool GetIsVIP(bool load = false) => isVIP.Get(load);
    public void SetIsVIP(bool value) => isVIP.Value = value;

    /// <summary>Today's VIP reward is still to be given.</summary>
    public bool GetIsVIPDay(bool load = false) => isVIPDay.Get(load);
    /// <summary>
    /// Separate from isVIP, so the flag must be set again for each day's reward and cleared once
    /// that is given.
    /// </summary>
    public void SetIsVIPDay(bool value) => isVIPDay.Value = value;

    public long GetVIPCount(bool load = false) => vipCount.Get(load);
    public void SetVIPCount(long value) => vipCount.Value = value;
    public void SetVIPCount_Plus() => vipCount.Value++;
}
