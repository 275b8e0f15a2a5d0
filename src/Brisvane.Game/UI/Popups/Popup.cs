namespace Brisvane.Game.UI;

/// <summary>
/// The base of every popup. A popup is built when it is first asked for and from then on only switched on and off. What its
/// buttons do happens after its exit: see <see cref="Leave"/>.
/// </summary>
public abstract partial class Popup : Component
{
    private const double SoundInterval = 1;

    private static readonly PerGame<double> soundtime = new();

    public PopupType m_Type { get; internal set; }

    public PopupInType m_Intype { get; set; }

    public PopupOutType m_Outtype { get; set; }

    /// <summary>Runs once, at the end of the entry.</summary>
    public Action? Popup_In_Action { get; set; }

    /// <summary>Runs once, at the end of the exit, with the popup already off the stack.</summary>
    public Action? Popup_Out_Action { get; set; }

    /// <summary>Shown and not yet asked to leave. While this is false the popup hears neither the pointer nor the back key.</summary>
    public bool IsShow
    {
        get;
        set => Node.Interactable = field = value;
    }

    /// <summary>The popup has borrowed shared counters, which its exit gives back.</summary>
    public bool IsCommonUI { get; set; }

    public bool isShowAd { get; private set; }

    protected static UIPopup UI_Popup => UIPopup.Instance;

    protected static GameManager Game_Mgr => GameManager.Instance;

    /// <summary>Start-up's chance to do slow work before the popup is first shown.</summary>
    public virtual void Loading() { }

    /// <summary>Switches the popup on and starts its entry. Override it to fill the content, and call this first.</summary>
    public virtual void Init(PopupInType intype, PopupOutType outtype)
    {
        (m_Intype, m_Outtype) = (intype, outtype);
        Node.Active = true;
        IsShow = true;
        Popup_In();
    }

    /// <summary>The close request of the close button and the back key.</summary>
    public virtual void Popup_Close() => Leave(Close);

    /// <summary>Clicks, plays the exit and then does <paramref name="then"/>. Ignored by a popup that is leaving already.</summary>
    public void Leave(Action? then = null, bool click = true)
    {
        if (!IsShow)
            return;
        if (click)
            Click();
        Popup_Out_Action = then;
        Popup_Out();
    }

    public void Popup_In()
    {
        if (soundtime.Value < Time.Now)
        {
            soundtime.Value = Time.Now + SoundInterval;
            Sound.EFS_Play(EFS_UI.Popup_In);
        }
        ResetMotion();
        if (m_Intype == PopupInType.None)
            Popup_In_Complete();
        else
            m_Motion = Motion_In().OnComplete(Popup_In_Complete);
    }

    public void Popup_In_Complete()
    {
        var action = Popup_In_Action;
        Popup_In_Action = null;
        action?.Invoke();
    }

    public void Popup_Out()
    {
        if (m_IsLeaving || !Node.Active)
            return;
        m_Motion?.Kill();
        (m_IsLeaving, IsShow, Popup_In_Action) = (true, false, null);
        Sound.EFS_Play(EFS_UI.Popup_Out);
        ReturnCounters();
        if (m_Outtype == PopupOutType.None)
            Popup_Out_End();
        else
            m_Motion = Motion_Out().OnComplete(Popup_Out_End);
    }

    public void Popup_Out_End()
    {
        // Taken first, since whatever happens next may show this very popup again.
        var action = Popup_Out_Action;
        (Popup_Out_Action, IsShow) = (null, false);
        // A routine may have borrowed one during the exit.
        ReturnCounters();
        Node.Active = false;
        ResetMotion();
        UI_Popup.PopupHide(this);
        action?.Invoke();
    }

    /// <summary>Shows or hides the rectangular advert, <paramref name="y"/> game units above the middle of the view.</summary>
    public void SetPopupAd(bool on, float y)
    {
        AdsManager.Instance.ShowMRecAd(on, y);
        isShowAd = on;
    }

    public void SetPopupAd(bool on, Node placeholder) => SetPopupAd(on, Node.ToLocal(placeholder.Position).Y);

    protected static void Click() => Sound.EFS_Play(EFS_UI.Btn_Click);

    /// <summary>What follows the exit of a plain close request.</summary>
    protected virtual void Close() { }

    private void ReturnCounters()
    {
        if (!IsCommonUI)
            return;
        IsCommonUI = false;
        UIRoom.Instance.Money_Update(false);
        UI_Popup.CommonUIHideAll();
    }
}
