namespace Brisvane.Game.UI;

/// <summary>Owns the popups, and the stack of those that are shown.</summary>
public sealed partial class UIPopup : Singleton<UIPopup>
{
    private UIPanel m_PopupBG = null!;
    private Dimmer m_Dimmer = null!;

    /// <summary>The popups built so far.</summary>
    public List<Popup> List_TotalPopup { get; } = [];

    /// <summary>The shown popups; the last is the top.</summary>
    public List<Popup> List_ShowPopup { get; } = [];

    public List<Overlay> List_Overlay { get; } = [];

    /// <summary>The controls of popups that a tutorial page may point at. A popup adds its own as it is built.</summary>
    public List<TutorialTarget> List_Tutorial_UI { get; } = [];

    public Popup? m_TopPopup => List_ShowPopup.Count > 0 ? List_ShowPopup[^1] : null;

    /// <summary>When the lobby's last popup has gone, the next level's booster popup opens by itself.</summary>
    public bool NextLevelStartPopup { get; set; }

    /// <summary>The depth of the dark background, while it is shown.</summary>
    public int? BackgroundDepth => m_Dimmer.Shown ? m_PopupBG.Depth : null;

    /// <summary>The popup of a type, built now if nobody has asked for it before.</summary>
    public Popup this[PopupType type] => Built(type) ?? Build(type);

    public T GetPopup<T>(PopupType type) where T : Popup => (T)this[type];

    public bool PopupCheckShow(PopupType type) => Built(type) is { } popup && List_ShowPopup.Contains(popup);

    public void PopupLoding(PopupType type) => this[type].Loading();

    public T PopupShow<T>(PopupType type, PopupInType intype = PopupInType.In_Center, PopupOutType outtype = PopupOutType.Out_Center,
        bool blackbg = true) where T : Popup => (T)PopupShow(type, intype, outtype, blackbg);

    public Popup PopupShow(PopupType type, PopupInType intype = PopupInType.In_Center, PopupOutType outtype = PopupOutType.Out_Center,
        bool blackbg = true)
    {
        var popup = this[type];
        if (List_ShowPopup.Contains(popup))
            TakeOff(popup);
        popup.Init(intype, outtype);
        // It may have found nothing to show and left again at once.
        if (!popup.Node.Active || List_ShowPopup.Contains(popup))
            return popup;
        if (type is < PopupType.NO_BG_Start or > PopupType.NO_BG_End)
            PutOnTop(popup, blackbg);
        else
            PutLooseOnTop(popup);
        List_ShowPopup.Add(popup);
        return popup;
    }

    /// <summary>Takes a popup off the stack, without exit or continuation.</summary>
    public void PopupHide(Popup popup)
    {
        bool wasTop = m_TopPopup == popup;
        TakeOff(popup);
        if (m_TopPopup is { } top)
        {
            // On top again: switched on anew, so that whatever it shows from the save or the tables looks again.
            if (wasTop)
                top.Node.Reenable();
        }
        // A lobby that waits for a new day opens the day's popups first, and leads on to the level after them.
        else if (NextLevelStartPopup && UIManager.Instance.m_NowScene == GameScene.Room && !UIRoom.Instance.IsEntryHeld)
            UIRoom.Instance.OfferWaitingLevel();
    }

    protected override void Awake()
    {
        m_PopupBG = Node.AddChild(new UIPanel());
        m_Dimmer = m_PopupBG.Node.Add(new Dimmer());
    }

    private void TakeOff(Popup popup)
    {
        List_ShowPopup.Remove(popup);
        if (m_TopPopup is { } top)
            m_PopupBG.Depth = top.Depth - 1;
        else
            m_Dimmer.Shown = false;
    }

    private void PutOnTop(Popup popup, bool blackbg)
    {
        popup.Depth = m_TopPopup?.Depth + UIDepth.PopupStep ?? (blackbg ? UIDepth.FirstPopup : UIDepth.LoosePopup);
        popup.InnerPanelDepth();
        if (blackbg)
            (m_PopupBG.Depth, m_Dimmer.Shown) = (popup.Depth - 1, true);
    }

    // A banner or an overlay of play has no background and stands at its own depth while nothing else is open. Over an open
    // popup it must still come out on top, or the next popup would be stacked on it and land under the one below.
    private void PutLooseOnTop(Popup popup)
    {
        popup.Depth = m_TopPopup?.Depth + UIDepth.PopupStep ?? UIDepth.LoosePopup;
        popup.InnerPanelDepth();
    }

    private Popup? Built(PopupType type)
    {
        foreach (var popup in List_TotalPopup)
        {
            if (popup.m_Type == type)
                return popup;
        }
        return null;
    }

    private Popup Build(PopupType type)
    {
        var popup = PopupCatalog.Make(type);
        popup.m_Type = type;
        List_TotalPopup.Add(popup);
        var node = Node.AddChild(type.ToString());
        node.Active = false;
        return node.Add(popup);
    }
}
