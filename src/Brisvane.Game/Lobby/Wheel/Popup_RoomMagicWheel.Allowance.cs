namespace Brisvane.Game.Lobby;

// Which spin the player may have now, and how long it is until the next.
public sealed partial class Popup_RoomMagicWheel
{
    private const long AdvertWaitTicks = 300 * TimeSpan.TicksPerSecond;

    private bool _isdelay;
    private long _nexttick;
    private long shownSecond;

    private static int AdvertSpinsLeft => UIRoom.SpinsPerDay - Save.Data.GetWheelDay();

    public void NextDay_UI_Update()
    {
        SetFreeChanceTime();
        SetSpinButton();
    }

    protected override void Update()
    {
        if (!_isdelay || m_WheelState != WheelState.Stanby)
            return;

        long left = _nexttick - Clock.Now.Ticks;
        if (left <= 0)
        {
            D_AppSave.SetMagicWheelDelay(_isdelay = false);
            SetSpinButton();
        }
        else if (shownSecond != left / TimeSpan.TicksPerSecond)
        {
            ShowAdvertWait(left);
        }
    }

    private void BeginAdvertWait()
    {
        D_AppSave.SetMagicWheelDelay(_isdelay = true);
        D_AppSave.SetMagicWheelDelayTick(_nexttick = Clock.Now.Ticks + AdvertWaitTicks);
    }

    private void ShowAdvertWait(long left)
    {
        shownSecond = left / TimeSpan.TicksPerSecond;
        m_DelayTime_Label.SetGameText($"{KX_Text.Get(TextId.AdvertWait)} {Formats.MinutesSeconds(left)}");
    }

    private void SetFreeChanceTime()
    {
        bool free = Save.Data.GetWheelFree();
        m_NextFreeTime_Obj.Active = !free;
        m_Info.Node.Y = free ? InfoY - 20 : InfoY;
        m_Info.SetTableText(free ? TextId.WheelFreeInfo : AdvertSpinsLeft > 0 ? TextId.AdvertsLeft : TextId.WheelFinished,
            AdvertSpinsLeft);
    }

    private void SetSpinButton()
    {
        bool resting = m_WheelState == WheelState.Stanby, free = Save.Data.GetWheelFree();
        bool advert = resting && !free && AdvertSpinsLeft > 0;
        m_Btn_Spin_Free.Active = resting && free;
        m_Btn_Spin_Ads.Active = advert && !_isdelay;
        m_Btn_Spin_Finish.Active = !m_Btn_Spin_Free.Active && !m_Btn_Spin_Ads.Active && !m_Btn_Item_Get.Active && !IsReset;
        m_DelayTime_Label.Node.Parent!.Active = advert && _isdelay;
        ShowAdvertWait(_nexttick - Clock.Now.Ticks);
    }
}
