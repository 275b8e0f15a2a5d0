namespace Brisvane.Game.UI;

public enum SliderState
{
    OFF = 0,
    ON = 1,
}

/// <summary>
/// An on/off switch, 148 by 68 units, whose knob is clicked or slid; the rest of the track does not listen. It builds its own
/// look; set it with <see cref="Init_Slider"/>.
/// </summary>
public sealed class KX_Slider : Component
{
    private const int m_On = 0, m_Off = 1;

    private Sprite[] List_BG = [];
    private Sprite[] List_Btn_Spr = [];
    private Collider Btn_Event = null!;
    private Node m_Knob = null!;
    private bool m_Target;

    public int m_Slide_Distance { get; init; } = 80;

    /// <summary>Units a frame.</summary>
    public float m_Slide_Speed { get; init; } = 10;

    public Action? Complete_On { get; set; }

    public Action? Complete_Off { get; set; }

    public float m_Pos { get; private set; }

    public bool m_Sliding { get; private set; }

    public SliderState m_SliderState { get; private set; }

    private int Half => m_Slide_Distance / 2;

    public void Init_Slider(SliderState state) => SetSliderPos(End(state == SliderState.ON));

    /// <summary>Moves the knob. Arriving at an end sets the state and runs that end's callback.</summary>
    public void SetSliderPos(float pos)
    {
        pos = Math.Clamp(pos, -Half, Half);
        if (pos == m_Pos)
            return;
        m_Knob.X = m_Pos = pos;
        float on = (pos + Half) / (2 * Half);
        List_BG[m_On].Colour = List_Btn_Spr[m_On].Colour = Colour.White.Faded(on);
        List_BG[m_Off].Colour = List_Btn_Spr[m_Off].Colour = Colour.White.Faded(1 - on);
        if (Math.Abs(pos) < Half)
            return;
        m_SliderState = pos > 0 ? SliderState.ON : SliderState.OFF;
        (pos > 0 ? Complete_On : Complete_Off)?.Invoke();
    }

    public void AutoSlide(float pos, bool state)
    {
        if (m_Sliding)
            return;
        m_Target = state;
        if (Node.IsLive)
            StartRoutine(Co_Slide(pos));
        else
            SetSliderPos(End(state));
    }

    /// <summary>Where the pointer is along the track, in the switch's own space.</summary>
    public float ScreenToValue() => m_Knob.X + Btn_Event.LocalPointer.X;

    protected override void Awake()
    {
        List_BG = [Node.AddChild(new Sprite("switch_on")), Node.AddChild(new Sprite("switch_off"))];
        m_Knob = Node.AddChild("Knob");
        List_Btn_Spr = [m_Knob.Add(new Sprite("switch_knob_on")), m_Knob.Add(new Sprite("switch_knob_off"))];
        // The knob alone hears the pointer, so a press on the empty half of the track does nothing.
        Btn_Event = m_Knob.Add(new Button(List_Btn_Spr[m_On].Width, List_Btn_Spr[m_On].Height) { PressScale = 1 });
        Btn_Event.Dragged += _ => Slider_Drag();
        Btn_Event.DragEnded += Slider_DragEnd;
        Btn_Event.Clicked += Slider_Click;
    }

    // Switching off stops the routine, which would leave the knob halfway and deaf for good.
    protected override void OnDisable()
    {
        if (!m_Sliding)
            return;
        m_Sliding = false;
        SetSliderPos(End(m_Target));
    }

    private void Slider_Drag()
    {
        if (!m_Sliding)
            SetSliderPos(ScreenToValue());
    }

    // A quarter of the way from the end where it was is enough to switch.
    private void Slider_DragEnd() => AutoSlide(m_Pos, m_SliderState == SliderState.ON ? m_Pos > Half * .5f : m_Pos >= -Half * .5f);

    private void Slider_Click() => AutoSlide(m_Pos, m_SliderState == SliderState.OFF);

    private float End(bool on) => on ? Half : -Half;

    private IEnumerable<Wait> Co_Slide(float pos)
    {
        m_Sliding = true;
        while (true)
        {
            SetSliderPos(pos += m_Target ? m_Slide_Speed : -m_Slide_Speed);
            if (m_Pos == End(m_Target))
                break;
            yield return Wait.Frame;
        }
        m_Sliding = false;
    }
}
