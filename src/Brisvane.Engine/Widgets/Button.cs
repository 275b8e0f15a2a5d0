namespace Brisvane.Engine.Widgets;

/// <summary>A collider whose object swells under the pointer and sinks when pressed. Put the face and the caption on or under it.</summary>
public class Button(Rect area) : Collider(area), IBranchLook
{
    private const float EasingPerFrame = .35f;
    private const int LongestGapInFrames = 10;

    private float scale = 1;
    private float brightness = 1;
    private long drawnFrame;

    public Button(float width, float height, Action? clicked = null) : this(Rect.Centred(width, height)) => Clicked += clicked;

    public float HoverScale { get; set; } = 1.04f;

    public float PressScale { get; set; } = .94f;

    public float PressBrightness { get; set; } = .88f;

    public Colour UnusableTint { get; set; } = new(.6f, .58f, .62f);

    /// <summary>When false the button is dimmed and deaf, but it still stops the pointer.</summary>
    public bool Usable
    {
        get;
        set => Node.Interactable = field = value;
    } = true;

    (Matrix3x2 Transform, Colour Tint) IBranchLook.CurrentLook()
    {
        bool hovered = IsHovered && Listens, pressed = hovered && IsPressed;
        hovered &= !Node.Stage.Pointer.IsDown;
        long frames = Node.Stage.Frame - drawnFrame;
        float step = frames > LongestGapInFrames ? 1 : 1 - MathF.Pow(1 - EasingPerFrame, frames);
        drawnFrame = Node.Stage.Frame;
        scale = float.Lerp(scale, pressed ? PressScale : hovered ? HoverScale : 1, step);
        brightness = float.Lerp(brightness, pressed ? PressBrightness : 1, step);
        return (Matrix3x2.CreateScale(scale, Area.Centre), Usable ? new(brightness, brightness, brightness) : UnusableTint);
    }

    protected override void Awake() => Node.Look = this;
}
