namespace Brisvane.Game.UI;

/// <summary>The language drop-down. Its items are in the order of <see cref="Language"/>, and each is shown in its own font.</summary>
public sealed class KX_UIPopupList(float width, float height = 72) : DropDown(width, height, Kit.DropDownLook)
{
    public override string Value
    {
        get => base.Value;
        set
        {
            base.Value = value;
            Caption.Font = Languages.FontOf(Index >= 0 ? (Language)Index : Languages.Current);
        }
    }

    public override void Show()
    {
        base.Show();
        for (int i = 0; i < Rows.Count; i++)
            Rows[i].Font = Languages.FontOf((Language)i, bold: false);
    }

    protected override void Awake()
    {
        base.Awake();
        Node.Add(new Sprite("input_back", Area.Size.X, Area.Size.Y));
        Node.AddPicture("glyph_down", Area.Max.X - 40, 0, 36).Colour = Theme.Gold;
    }
}
