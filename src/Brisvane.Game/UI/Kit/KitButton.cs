namespace Brisvane.Game.UI;

/// <summary>The gold-rimmed button, with a caption and perhaps an icon before it.</summary>
public sealed class KitButton(Hue hue, float width, float height, Action clicked) : Button(width, height, clicked)
{
    private Sprite face = null!;

    public KX_Text Caption { get; private set; } = null!;

    public Sprite? Icon { get; private set; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = hue;

    /// <summary>Grey and deaf. For a grey button that still answers, set <see cref="Hue"/> instead.</summary>
    public bool Greyed
    {
        get => !Usable;
        set
        {
            Usable = !value;
            Paint();
        }
    }

    private Vector2 Size => Area.Size;

    // The face's lower lip is not part of the surface that is written on.
    private float Middle => Size.Y * .055f;

    public KitButton WithIcon(string picture)
    {
        float size = Size.Y * .58f, margin = Size.Y * .22f;
        Icon ??= Node.AddPicture(null, -Size.X / 2 + margin + size / 2, Middle, size);
        Icon.Show(picture);
        (Caption.Node.X, Caption.Width) = (size / 2, Size.X - 2 * margin - size - 10);
        return this;
    }

    public void SetPrice(long price) => Caption.SetGameText(Formats.Number(price));

    protected override void Awake()
    {
        base.Awake();
        UnusableTint = Colour.White;
        face = Node.Add(new Sprite(null, Size.X, Size.Y));
        Caption = Node.AddText(KX_Text.NoText, TextStyles.On(Hue, Size.Y * .43f), 0, Middle, Size.X - Size.Y * .55f);
        Paint();
    }

    private void Paint()
    {
        var shown = Greyed ? Hue.Grey : Hue;
        face.Show(shown.Picture("button"));
        Caption.Style = Caption.Style with { Outline = shown.Outline() };
        Icon?.Node.Alpha = Greyed ? .6f : 1;
    }
}
