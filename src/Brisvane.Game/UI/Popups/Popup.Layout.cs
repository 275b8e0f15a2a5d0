namespace Brisvane.Game.UI;

public abstract partial class Popup
{
    private UIPanel m_Panel = null!;

    public int Depth
    {
        get => m_Panel.Depth!.Value;
        set => m_Panel.Depth = value;
    }

    /// <summary>What the entry and the exit move. Things that must stand still go under <see cref="Component.Node"/> instead.</summary>
    public Node Body { get; private set; } = null!;

    /// <summary>Covers the whole view behind the content. Listen to it for "tap anywhere", or disable it to let presses through.</summary>
    public Collider Blocker { get; private set; } = null!;

    public bool isInitValue { get; private set; }

    public virtual void Resolution_InitValue() => isInitValue = true;

    /// <summary>The view has changed its size.</summary>
    public virtual void Popup_Resolution() => TakeInitValue();

    /// <summary>A frame after the view has changed its size.</summary>
    public virtual void Popup_Resolution_Late() => TakeInitValue();

    /// <summary>The popup has a new <see cref="Depth"/>. Only inner panels with a depth of their own need to follow it.</summary>
    public virtual void InnerPanelDepth() { }

    protected override void Awake()
    {
        m_Panel = Node.Add(new UIPanel { Depth = UIDepth.LoosePopup });
        Blocker = Node.AddBlocker();
        Body = Node.AddChild("Body");
        Node.OnRefit(Popup_Resolution, Popup_Resolution_Late);
        Build(Body);
    }

    /// <summary>Lays the popup out, once, in game units around the middle of the view.</summary>
    protected abstract void Build(Node root);

    /// <summary>The usual start of a layout: a frame with a ribbon title and a close button.</summary>
    protected PopupFrame AddFrame(int title, float height, float width = PopupFrame.UsualWidth, float y = 0) =>
        Body.AddFrame(width, height, y).WithTitle(title).WithClose(Popup_Close);

    private void TakeInitValue()
    {
        if (!isInitValue)
            Resolution_InitValue();
    }
}
