/*
 * Init puts the current values into the controls, and from then on each handler passes a change to
 * the sound manager, the save or the notification manager. Popup_Close hands Close to Leave, and
 * Close writes the preferences out.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The settings. Each takes effect at once, and all reach the disk when the popup closes.</summary>
public sealed partial class Popup_RoomSetting : Popup
{
    private static SoundManager Sound_Mgr => SoundManager.Instance;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // The list is filled first, because Languge_Init picks its caption from the list's items.
        Language_Loading();
        Languge_Init();
        Place(m_Slider_BGM, Sound_Mgr.GetBGM());
        Place(m_Slider_EFS, Sound_Mgr.GetEFS());
        Place(m_Slider_Hint, Save.Data.GetHint());
        Place(m_Slider_Noti, Save.Data.GetNoti());
    }

    public void Btn_Notification()
    {
        Click();
        Slider_Noti(!Save.Data.GetNoti());
        // The setting is read again instead of assumed, so the switch shows what was really
        // stored. If placing it calls Slider_Noti again, the values match and nothing more
        // happens.
        Place(m_Slider_Noti, Save.Data.GetNoti());
    }

    public void Btn_PrivacyPolicy() => WebPages.Open(WebPages.Privacy);

    public void Btn_EU_GDPR() => UI_Popup.PopupShow(PopupType.GameGDPR_WC);

    public override void Popup_Close() => Leave(Close, click: false);

    protected override void Close() => SecurityPlayerPrefs.Save();

    private static void Place(KX_Slider slider, bool on) => slider.Init_Slider(on ? SliderState.ON : SliderState.OFF);

    // A switch also reports being placed, so each of these acts only on a real change.
    private static void Slider_BGM(bool on)
    {
        if (Sound_Mgr.GetBGM() == on)
            return;
        Sound_Mgr.SetBGM(on);
        if (on)
            Sound_Mgr.BGM_PlayIntro();
        else
            Sound_Mgr.BGM_Stop(useFade: false);
    }

    private static void Slider_EFS(bool on)
    {
        if (Sound_Mgr.GetEFS() != on)
            Sound_Mgr.SetEFS(on);
    }

    private static void Slider_Hint(bool on)
    {
        if (Save.Data.GetHint() != on)
            Save.Data.SetHint(on);
    }

    private static void Slider_Noti(bool on)
    {
        // Unlike the hints, this goes through the notification manager and not straight to the
        // save.
        if (Save.Data.GetNoti() != on)
            NotificationManager.Instance.SetNotification(on);
    }
}
