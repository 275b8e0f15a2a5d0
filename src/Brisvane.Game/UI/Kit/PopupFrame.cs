namespace Brisvane.Game.UI;

public enum FrameLook
{
    Normal,
    Hard,
    Dark,
}

/// <summary>The wooden frame of a popup. Content keeps 56 from its sides and foot, and 120 from its top when it has a ribbon.</summary>
public sealed class PopupFrame(float width, float height) : Component
{
    public const float UsualWidth = 650;

    private Node? perch;
    private int foxMood;

    public Sprite Sheet { get; private set; } = null!;

    public KX_Text Title { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    public SkeletonCharacter? Mascot { get; private set; }

    public FrameLook Look
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            if (changed && perch != null)
                SeatFox(perch);
            Sheet.Show(value switch { FrameLook.Hard => "frame_hard", FrameLook.Dark => "frame_dark", _ => "frame" });
            Title?.Node.Parent!.Get<Sprite>()!.Show(value == FrameLook.Hard ? "ribbon_hard" : "ribbon");
        }
    }

    /// <summary>The look of a hard level.</summary>
    public bool Hard
    {
        get => Look == FrameLook.Hard;
        set => Look = value ? FrameLook.Hard : FrameLook.Normal;
    }

    /// <summary>The y of the lower edge.</summary>
    public float Foot => Top - Sheet.Height;

    private float Top => height / 2;

    /// <summary>Raises the lower edge from where it was built, for a popup that leaves a row out.</summary>
    public void Shorten(float by) => (Sheet.Height, Sheet.Node.Y) = (height - by, by / 2);

    public PopupFrame WithTitle(int textId)
    {
        Title = Node.AddRibbon(textId, Top - 30, Math.Min(520, width - 120));
        return this;
    }

    public PopupFrame WithClose(Action close)
    {
        CloseButton = Node.AddCloseButton(close, width / 2 - 26, Top - 22);
        return this;
    }

    /// <summary>The fox looks over the ribbon, and needs 240 above the frame.</summary>
    /// <param name="mood">The clip that it keeps playing.</param>
    public PopupFrame WithFox(int mood = Fox.Idle)
    {
        (perch, foxMood) = (Node.AddChild("Perch", 0, Top), mood);
        perch.MoveToBack();
        perch.AddRays(0, 70, 620, Theme.Cream.Faded(.3f));
        SeatFox(perch);
        return this;
    }

    protected override void Awake() => Sheet = Node.AddPlate("frame", 0, 0, width, height);

    private void SeatFox(Node seat)
    {
        Mascot?.Node.Destroy();
        Mascot = Fox.Create(seat, Hard);
        Mascot.Node.SetScale(.72f);
        // A fox that hangs its head or crouches for a jump would be lost behind the ribbon.
        Mascot.Node.Y = foxMood is Fox.Sad or Fox.Dance or Fox.Cheer ? -58 : -86;
        Mascot.SetIdle(foxMood);
    }
}
