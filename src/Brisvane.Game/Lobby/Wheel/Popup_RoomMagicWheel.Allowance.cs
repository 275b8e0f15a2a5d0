/*
 * Decides which button stands under the wheel: a free spin, a spin for an advert, or a grey one.
 * The save tells whether the free spin is there and how many advert spins were used; m_Delay
 * spaces the advert spins. Update only refreshes the buttons when the wait reports a change.
 */
namespace Brisvane.Game.Lobby;

// Which spin the player may have now, and how long it is until the next.
public sealed partial class Popup_RoomMagicWheel
{
    private readonly AdvertWait m_Delay = new(D_AppSave.SetMagicWheelDelay, D_AppSave.SetMagicWheelDelayTick);

    /// <summary>
    /// Counts down from the daily limit: with a limit of 5 and 2 used, 3 are left.
    /// </summary>
    private static int AdvertSpinsLeft => UIRoom.SpinsPerDay - Save.Data.GetWheelDay();

    public void NextDay_UI_Update()
    {
        SetFreeChanceTime();
        SetSpinButton();
    }

    protected override void Update()
    {
        if (m_WheelState == WheelState.Stanby && m_Delay.CountDown(m_DelayTime_Label))
            SetSpinButton();
    }

    private void SetFreeChanceTime()
    {
        bool free = Save.Data.GetWheelFree();
        m_NextFreeTime_Obj.Active = !free;
        // Sits 20 lower with a free spin, when the countdown beneath it is hidden.
        m_Info.Node.Y = free ? InfoY - 20 : InfoY;
        m_Info.SetTableText(free ? TextId.WheelFreeInfo : AdvertSpinsLeft > 0 ? TextId.AdvertsLeft : TextId.WheelFinished,
            AdvertSpinsLeft);
    }

    private void SetSpinButton()
    {
        // Brings the wait up to date before IsRunning is read below.
        m_Delay.CountDown(m_DelayTime_Label);
        bool resting = m_WheelState == WheelState.Stanby, free = Save.Data.GetWheelFree();
        bool advert = resting && !free && AdvertSpinsLeft > 0;
        m_Btn_Spin_Free.Active = resting && free;
        m_Btn_Spin_Ads.Active = advert && !m_Delay.IsRunning;
        // Depends on the three buttons before it, so it is set after them. It also stands in while
        // the wheel turns, when neither spin is offered.
        m_Btn_Spin_Finish.Active = !m_Btn_Spin_Free.Active && !m_Btn_Spin_Ads.Active && !m_Btn_Item_Get.Active && !IsReset;
        m_DelayTime_Label.Node.Parent!.Active = advert && m_Delay.IsRunning;
    }
}
