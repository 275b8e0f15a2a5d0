/*
 * Keeps a number and its formatted label on a plate with an icon. Awake builds the parts and then
 * sets Width, whose setter does all the horizontal layout.
 */
namespace Brisvane.Game.UI;

/// <summary>An amount in a lozenge, with its icon on the left end.</summary>
public sealed class Counter(string icon, float width) : Component
{
    private const float Height = 56;

    private Sprite back = null!;
    private Node? plus;

    public Sprite Icon { get; private set; } = null!;

    public KX_Text Label { get; private set; } = null!;

    public long Value
    {
        get;
        set => Label.SetGameText(Formats.Number(field = value));
    }

    public float Width
    {
        get => back.Width;
        set
        {
            // The label fills the gap between icon and plus: at 220 wide it spans -54 to 92, or
            // -54 to 60 with the button.
            float left = -value / 2 + 56, right = value / 2 - (plus == null ? 18 : 50);
            (back.Width, Icon.Node.X, Label.Node.X, Label.Width) = (value, -value / 2 + 18, (left + right) / 2, right - left);
            plus?.X = value / 2 - 20;
        }
    }

    /// <summary>Adds the green button that leads to more.</summary>
    public Counter WithPlus(Action clicked)
    {
        plus = Node.AddPictureButton("badge_plus", clicked, 0, 0, Height).Node;
        // Runs the setter again, now that plus takes room from the label.
        Width = Width;
        return this;
    }

    protected override void Awake()
    {
        back = Node.Add(new Sprite("counter_back", width, Height));
        Label = Node.AddText("0", TextStyles.Body, 0, 1);
        Icon = Node.AddPicture(icon, 0, 0, 74);
        Width = width;
    }
}
