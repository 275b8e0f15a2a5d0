namespace Brisvane.Game.UI;

/// <summary>A progress bar, with a caption over it that is empty until it is set.</summary>
public sealed class Gauge(float width, float height, Hue hue, int notches) : Component
{
    private Sprite bar = null!;

    public KX_Text Caption { get; private set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            // A bar shorter than its round ends is cut off rather than squeezed.
            bar.Width = Math.Max(field * Length, height);
            bar.Fill = field * Length / bar.Width;
        }
    }

    private float Length => width - height * .3f;

    /// <summary>Fills the bar and writes "done/goal" on it.</summary>
    public void Show(long done, long goal)
    {
        Fill = goal > 0 ? (float)done / goal : 1;
        Caption.SetGameText(Formats.Progress(done, goal));
    }

    public Tweener FillTo(float fill, float seconds) => Tween.Value(Node, Fill, fill, seconds, value => Fill = value);

    /// <summary>Where along the gauge a fill ends, for markers.</summary>
    public float XOf(float fill) => (fill - .5f) * Length;

    protected override void Awake()
    {
        Node.Add(new Sprite("gauge_back", width, height));
        bar = Node.AddPlate(hue.Picture("gauge"), XOf(0), 0, 0, height * .7f);
        bar.Pivot = Pivots.Left;
        for (int i = 1; i < notches; i++)
            Node.AddChild(new Box { Size = new(3, height * .7f), Colour = Theme.Gold.Faded(.75f) }, XOf((float)i / notches));
        Caption = Node.AddText("", TextStyles.Light.Sized(height * .6f), 0, 0, width - height);
        Fill = 0;
    }
}
