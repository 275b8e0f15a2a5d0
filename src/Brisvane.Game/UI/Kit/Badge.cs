namespace Brisvane.Game.UI;

/// <summary>The red dot on a corner: a count, or "!" for something new. It widens with its text.</summary>
public sealed class Badge(float size) : Component
{
    private Sprite back = null!;
    private KX_Text label = null!;

    public string Text
    {
        get => label.Text;
        set
        {
            label.SetGameText(value);
            back.Width = size * Math.Max(1, .55f + .3f * value.Length);
        }
    }

    /// <summary>Shows a count, or hides the badge when there is none.</summary>
    public void Show(long count)
    {
        Node.Active = count > 0;
        Text = count.ToText();
    }

    protected override void Awake()
    {
        back = Node.Add(new Sprite("badge", size, size));
        label = Node.AddText("!", TextStyles.On(Hue.Red, size * .58f), 0, size * .04f);
    }
}
