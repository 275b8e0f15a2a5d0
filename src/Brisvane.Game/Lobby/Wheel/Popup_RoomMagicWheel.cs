/*
 * Runs the lobby's prize wheel as a small state machine that goes from Stanby to Rotate to
 * Complete and back. A free press or a watched advert ends in Spin, which draws a row, saves, and
 * starts Co_Rotate_Wheel; the wheel's stop callback starts Co_Complete, and the Get button leads
 * through Co_GetComplete back to Stanby. Wheel_Info carries the drawn row through all these steps,
 * so it must not change until the prize has been collected.
 */
namespace Brisvane.Game.Lobby;

/// <summary>One free spin a day and five for adverts. A prize is saved before the wheel moves; all the rest is show.</summary>
public sealed partial class Popup_RoomMagicWheel : Popup
{
    private TD_Wheel Wheel_Info;

    /// <summary>Get has been pressed, and the prize is flying.</summary>
    private bool IsReset;

    public enum WheelState { Stanby = 0, Rotate = 1, Complete = 2, Disabled = 3 }

    public WheelState m_WheelState { get; private set; }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        m_Delay.Resume(D_AppSave.GetMagicWheelDelay(), D_AppSave.GetMagicWheelDelayTick());
        Stanby();
        m_Fox.Play(0, Fox.Wave);
    }

    public override void Popup_Close() => Leave(Close, click: false);

    public void Btn_Spin_Free()
    {
        if (m_WheelState != WheelState.Stanby || !Save.Data.GetWheelFree())
            return;

        Click();
        // Cleared before Spin, so that the save there covers the used spin, and a second press
        // already fails the check above.
        Save.Data.SetWheelFree(false);
        Spin(delay: 0);
    }

    public void Btn_Spin_Ads()
    {
        if (m_WheelState == WheelState.Stanby && AdvertSpinsLeft > 0 && !m_Delay.IsRunning)
            AdsManager.Instance.ShowRewardAd(AdsRewardType.MagicWheel);
    }

    /// <summary>An advert has earned a spin.</summary>
    public void WatchComplete()
    {
        // The counts go up before AdvertSpinsLeft is read and before Spin saves. The delay starts
        // only if another advert spin is left to wait for.
        Save.Data.SetWheelDay_Plus();
        Save.Data.SetWheelCount_Plus();
        if (AdvertSpinsLeft > 0)
            m_Delay.Begin();
        Spin(delay: .5f);
    }

    /// <summary>The Get button.</summary>
    public void Btn_Reset()
    {
        // The state stays Complete until the prize has landed, so IsReset is what stops a second
        // press from flying it again.
        if (IsReset || m_WheelState != WheelState.Complete)
            return;

        IsReset = true;
        (m_RewardObj.Active, m_Btn_Item_Get.Active) = (false, false);
        m_Dark.KillTweens();
        m_Dark.FadeTo(.4f, .3f);
        this.FlyReward(Wheel_Info.itemtype, Wheel_Info.count, m_ItemSprite.Node.Position, PrizeSize);
        StartRoutine(Co_GetComplete());
    }

    /// <summary>
    /// Spin also calls this directly when the popup is no longer shown, so it must work without an
    /// open popup.
    /// </summary>
    protected override void Close()
    {
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.m_Room_Event.MagicWheel_Init();
        UIRoom.Instance.Icon_Update();
    }

    private void Stanby()
    {
        (m_WheelState, IsReset) = (WheelState.Stanby, false);
        (m_Btn_Exit.Active, m_Dark.Active, m_RewardObj.Active, m_Btn_Item_Get.Active) = (true, false, false, false);
        NextDay_UI_Update();
        m_Wheel.Lamps.Blink();
        m_Fox.SetIdle(Fox.Idle);
    }

    private void Spin(float delay)
    {
        Wheel_Info = WeightedDraw.From(TableDataManager.Instance.List_TD_Wheel, row => row.prob);
        // Types that are not stock skip the grant, but the save below still runs for the spent
        // spin.
        if (Wheel_Info.itemtype.IsStock())
            Rewards.Grant(Wheel_Info.itemtype, Wheel_Info.count);
        SecurityPlayerPrefs.Save();
        // An advert may report after the popup has gone.
        if (IsShow)
            StartRoutine(Co_Rotate_Wheel(delay));
        else
            Close();
    }

    private IEnumerable<Wait> Co_Rotate_Wheel(float delay)
    {
        (m_WheelState, m_Btn_Exit.Active) = (WheelState.Rotate, false);
        SetSpinButton();
        m_Wheel.Lamps.Chase();
        m_Fox.SetIdle(Fox.Dance);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Sound.EFS_Play(EFS_UI.MagicWheel_Spin);
        m_Wheel.Spin(Wheel_Info.itemtype, () => StartRoutine(Co_Complete()));
    }

    private IEnumerable<Wait> Co_Complete()
    {
        // The state changes at once, but the Get button appears only half a second later, after
        // the prize has been shown.
        m_WheelState = WheelState.Complete;
        Sound.EFS_Play(EFS_UI.MagicWheel_Get);
        ShowPrize(Wheel_Info.itemtype);
        m_Fox.SetIdle(Fox.Cheer);
        yield return Wait.Seconds(.5f);
        m_Btn_Item_Get.Active = true;
        SetSpinButton();
    }

    /// <summary>
    /// Holds the popup until the flying reward has landed. Only then does Stanby clear IsReset and
    /// bring back the exit button.
    /// </summary>
    private IEnumerable<Wait> Co_GetComplete()
    {
        yield return Wait.Frame;
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(.25f);
        UI_Popup.CommonUIHideAll();
        UIRoom.Instance.Money_Update(false);
        Stanby();
    }
}
